/*
 * Registers a template for each room's puzzle and lists the window in which RoomPuzzleUI builds
 * them. Three rooms get a code lock: a builder supplies the CodePuzzle and its keys, and CodeLock
 * ties each key to EnterInput. The fourth gets the sliding mural, whose places and picture slices
 * are both worked out with Cell. Order carries meaning here, as rooms, codes and places are all
 * numbered by position.
 */
namespace Hornabbles.Minigames;

/// <summary>The puzzle window, and each room's puzzle.</summary>
public static class PuzzlesScene
{
    const int Side = 3;
    const float ChipSize = 340;
    const float PearlSize = 156;

    /// <summary>Half of all arrangements cannot be solved; this one can.</summary>
    static readonly int[] FirstArrangement = [2, 6, 4, 7, 5, 3, RoomPuzzle_Kitchen.NoChip, 1, 0];

    public static void Build(PopUpManager windows)
    {
        // The position is the room number, so Arrows is built for room 0 and Mural for room 3.
        // SecretsScene.Build numbers its shows the same way, and the two orders must agree.
        Func<Node>[] puzzles = [Arrows, Crystals, Recipe, Mural];
        foreach (var (room, build) in puzzles.Index())
            Templates.Register(RoomPuzzleUI.TemplatePath(room), build);
        var ribbon = Kit.Ribbon("", 620).With(Kit.Icon("Lock", 120).At(0, 20));
        windows.List(PopUp.RoomPuzzle, Kit.Window("RoomPuzzle", ribbon, 1480, new Node("PuzzleParent").As(out var parent))
            .With(new RoomPuzzleUI { PuzzleParent = parent }));
    }

    static Node Arrows()
    {
        var arrow = Content.Sprite("RoomPuzzles/Shed/Arrow");
        var puzzle = new RoomPuzzle_Shed { Pearls = Pearls(arrow) };
        (string Name, Color Tint)[] keys =
            [("Down", Palette.Sky), ("Up", Palette.Pink), ("Left", Palette.Gold), ("Right", Palette.Mint)];
        // A key's code is its position in the list, which must follow the order of Angles. The
        // same angle turns the arrow and moves the key to that side: Left, code 2, turns (0, 270)
        // by 90 degrees to (-270, 0), then drops by 70.
        return CodeLock(puzzle, "Shed/Stone", eSoundClips.TAP_HARD_RR1_POST, keys.Select((key, code) =>
            Kit.Plate(key.Name, key.Tint, 250, 250, 70, lip: 22)
                .At(new Vector2(0, 270).Rotated(RoomPuzzle_Shed.Angles[code]) + new Vector2(0, -70))
                .With(new Node("Arrow", new Image(arrow)).Sized(170, 170).At(0, 8).Turned(RoomPuzzle_Shed.Angles[code]))));
    }

    /// <summary>
    /// Five crystals stand 72 degrees apart on a circle of radius 290, with code 0 at the top.
    /// </summary>
    static Node Crystals() =>
        CodeLock(new RoomPuzzle_Garden { Pearls = Pearls() }, "Garden/Vault", eSoundClips.P_CRYSTAL_TAP_RR4,
            RoomPuzzle_Garden.Colors.Select((_, code) => Kit.Picture($"RoomPuzzles/Garden/Crystal_{code}", 200, 200)
                .At(new Vector2(0, 290).Rotated(-72 * code))));

    static Node Recipe()
    {
        // Codes 0 to 3 fill the upper shelf from x -360 to 360, and codes 4 to 6 the lower one
        // from -240 to 240.
        Node[] shelved =
        [
            .. Enumerable.Range(0, 7).Select(code => Kit.Picture($"RoomPuzzles/Lobby/Ingredient_{code}", 190, 190)
                .At(code < 4 ? new Vector2((code - 1.5f) * 240, 355) : new Vector2((code - 5) * 240, 105))),
        ];
        var bounce = new ScaleTweener { tweener = new(new Curve((0, 0), (0.08f, 0.12f), (0.2f, -0.05f), (0.3f, 0))) };
        var pot = new Node("Pot", bounce, Kit.Picture("RoomPuzzles/Lobby/Pot", 520, 440).At(0, -110)).At(0, -160);
        var puzzle = new RoomPuzzle_Lobby
        {
            Pearls = Pearls(),
            Ingredients = [.. shelved.Select(ingredient => ingredient.Get<Image>())],
            Pot = pot,
            potTween = bounce,
        };
        return CodeLock(puzzle, "Lobby/Pantry", eSoundClips.P_VatronixClick_01, shelved, pot);
    }

    /// <param name="keys">By code, placed on the <paramref name="face"/>.</param>
    static Node CodeLock(CodePuzzle puzzle, string face, eSoundClips click, IEnumerable<Node> keys, Node? ornament = null)
    {
        // The same group goes on the node and to the puzzle, so that setting Locked also switches
        // the keys below it.
        var buttons = new Node("Buttons", puzzle.buttons = new Group());
        foreach (var (code, key) in keys.Index())
            buttons.Add(Kit.Tappable(key, () => puzzle.EnterInput(code))).Get<ButtonSoundClip>().clip = click;
        return new Node(puzzle.GetType().Name, puzzle,
            Kit.Row(22, puzzle.Pearls.Select(Socket)).At(0, 500),
            Kit.Picture($"RoomPuzzles/{face}", 1080, 1020).At(0, -140).With(ornament, buttons));
    }

    static Node Socket(Box pearl) => new Node("Socket", new Box(Palette.Faint, Box.Round), pearl.Node).Sized(pearl.Node.Size);

    static Box[] Pearls(Sprite? mark = null) =>
    [
        .. Enumerable.Range(0, CodePuzzle.Length).Select(_ => Kit.Popping("Pearl",
                new Box(Tone.Plain, Box.Round) { Outline = Palette.Plum, OutlineWidth = Kit.Outline },
                new Node("Mark", new Image(mark)).Sized(104, 104))
            .Sized(PearlSize, PearlSize).Get<Box>()),
    ];

    static Node Mural()
    {
        // The NoChip entry becomes a place without a child, the gap that the first move needs.
        var nodes = Array.ConvertAll(FirstArrangement,
            id => new Node("Place", id == RoomPuzzle_Kitchen.NoChip ? null : Slice(id)).Add(new PuzzleBoardNode()));
        // Only places exactly one step apart are neighbours; diagonal ones are about 1.41 apart.
        // Cell gives whole numbers, so the equality is reliable. Place 4 gets 1, 3, 5 and 7, and
        // corner 0 gets 1 and 3.
        foreach (var (index, node) in nodes.Index())
            node.Nodes.AddRange(nodes.Where((_, other) => Vector2.Distance(Cell(index), Cell(other)) == 1));
        return Kit.Plate(nameof(RoomPuzzle_Kitchen), Palette.Lilac, 1120, 1120, 70, lip: 14).At(0, -20).With(
            new RoomPuzzle_Kitchen { Nodes = nodes },
            new Node("Well", new Box(Palette.Plum, 40)).Sized(1044, 1044),
            Kit.Cells(Side, new(ChipSize), nodes.Select(node => node.Node)));
    }

    static Node Slice(int id)
    {
        var chip = new Chip { id = id };
        // This is the chip's place in the solved mural, not where it starts. Chip 6 belongs at
        // index 0, cell (-1, 1), so the whole picture shifts by (340, -340) and the mask shows its
        // top left ninth.
        var home = Cell(RoomPuzzle_Kitchen.Combination.ToList().IndexOf(id));
        var slice = new Node($"Chip_{id}", chip, new Mask { CornerRadius = 30 },
            Kit.Picture("RoomPuzzles/Kitchen/Mural", Side * ChipSize, Side * ChipSize).At(-home * ChipSize));
        slice.Size = new(ChipSize - 10);
        Kit.Tappable(slice, chip.ChipTap).Get<ButtonSoundClip>().clip = eSoundClips.TAP_HARD_RR2_POST;
        return slice;
    }

    /// <summary>A place on the board, in chips from its middle.</summary>
    static Vector2 Cell(int index) => new(index % Side - 1, 1 - index / Side);
}
