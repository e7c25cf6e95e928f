/*
 * Tries out small visual components such as picture and colour cyclers, timers, layout fixers,
 * localized labels and draggers. Every test shares the setup of a canvas that serves as the
 * player's only scene, on a device set to French. Add puts a component on a new node of that
 * canvas, and time then passes through the player. Sample reads a value at steady intervals, so a
 * test can compare a whole sequence with the expected one.
 */
using System.Globalization;
using Hornabbles.Interface;
using Hornabbles.Localization;

namespace Hornabbles.Tests.Interface;

/// <summary>The components that dress a scene, each on a bare canvas.</summary>
public sealed class SmallWidgetTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so the scene function given to the player returns
    /// this same node and tests can add to it directly.
    /// </summary>
    readonly Node canvas = Canvas.Create("Canvas", 0);
    readonly Player player;

    public SmallWidgetTests() =>
        player = new(new() { Scenes = [() => canvas], Culture = CultureInfo.GetCultureInfo("fr") });

    /// <summary>
    /// Builds a new array on each call, but the sprites in it are the same objects every time,
    /// which the comparisons by identity depend on.
    /// </summary>
    static Sprite[] Frames => [Content.Sprite("Icons/Coin"), Content.Sprite("Icons/Gem"), Content.Sprite("Icons/Fish")];

    public void Dispose() => player.Dispose();

    /// <summary>
    /// Each digit is the frame seen in one period of half a second, and a dash means none of the
    /// frames. ChangeSpriteOverTime sets no picture in its first period and then starts with frame
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(nameof(ToggleImagesInTime), "01201")]
    [InlineData(nameof(ChangeSpriteOverTime), "-1201")]
    [InlineData(nameof(ImageSwaper), "01201")]
    [InlineData(nameof(SpriteSwaper), "01201")]
    public void Picture_cyclers_show_their_frames_in_turn(string kind, string shown)
    {
        var image = Add(new Image());
        // The constructors differ in what they take, so the cyclers that are FlipBooks get their
        // frames and timing from TriggerAnimation instead.
        var cycler = image.Node.Add<Component>(kind switch
        {
            nameof(ToggleImagesInTime) => new ToggleImagesInTime { images = Frames },
            nameof(ChangeSpriteOverTime) => new ChangeSpriteOverTime { img = [image], sprites = Frames, timeLength = 0.5f },
            nameof(ImageSwaper) => new ImageSwaper(image),
            _ => new SpriteSwaper(null, image),
        });
        (cycler as FlipBook)?.TriggerAnimation(Frames, 0.5f);
        // IndexOf gives -1 for an unknown sprite; adding 1 turns that into the dash at position 0,
        // and frame 2 into the character "2".
        Assert.Equal(shown, string.Concat(Sample(5, 0.5f, () => "-012"[Array.IndexOf(Frames, image.Sprite) + 1])));
    }

    [Theory]
    [InlineData(nameof(ColorLerp))]
    [InlineData(nameof(ChangeColorOverTime))]
    public void Colour_cyclers_blend_there_and_back(string kind)
    {
        var box = Add(new Box(Color.Black));
        box.Node.Add<Component>(kind == nameof(ColorLerp)
            ? new ColorLerp { FirstColor = Color.Black, SecondColor = Color.White, ImageToLerp = box, curve = new(t => t) }
            : new ChangeColorOverTime { img = box, changes = [Color.Black, Color.White], timeLength = 2 });
        // The looks fall at 0.5, 1.5, 2.5, 3.5 and 4.5 seconds. With two seconds each way, the red
        // part is 0.25, 0.75, 0.75, 0.25 and 0.25, which times 4 gives the numbers expected.
        Assert.Equal([1, 3, 3, 1, 1], Sample(5, 1, () => (int)MathF.Round(box.Color.R * 4)));
    }

    [Fact]
    public void A_mirror_swap_colours_what_is_left_of_its_set()
    {
        var (box, label) = (Add(new Box(Color.Black)), Add(new Label()));
        ColorSwaper[] swaps = [Add(new ColorSwaperImage()), box.Node.Add(new ColorSwaperImage()), new ColorSwaperText()];
        label.Node.Add(swaps[2]);
        // The destroyed swap stays in the array, so SetColor meets an entry that is gone and must
        // still reach the two after it.
        swaps[0].Destroy();
        player.WaitFrames(1);
        // False picks the secondary colour, here pink.
        Add(new ColorMirrorSwap { mainColor = Palette.Mint, secondaryColor = Palette.Pink, swaps = swaps }).SetColor(false);
        Assert.Equal((Palette.Pink, Palette.Pink), (box.Color, label.Color));
    }

    [Fact]
    public void Things_are_shown_at_the_start_or_after_their_delay_and_hidden_by_the_back_key()
    {
        var (first, later) = (canvas.Add(new Node("First").Hidden()), canvas.Add(new Node("Later").Hidden()));
        Add(new TurnOnAtStart(first));
        Add(new TapTapNow { timeToStart = 1, toShow = later });
        Add(new HideShowGO { goToHideOnEscape = later });
        // The looks come at 0.5 and 1.5 seconds, on either side of the delay of one second.
        Assert.Equal([(true, false), (true, true)], Sample(2, 1, () => (first.Active, later.Active)));
        // The back key hides only the node that HideShowGO was given; the first one is hidden by
        // its own component on the next line.
        player.Back();
        first.Add(new DisableGO()).DisableThisGO();
        Assert.Equal((false, false), (first.Active, later.Active));
    }

    [Fact]
    public void A_looper_repeats_its_tween_until_it_is_locked()
    {
        var plays = 0;
        var tween = Add(new TweenCaller(() =>
        {
            plays++;
            // An empty list of tweens is enough, since only the calls are counted.
            return [];
        }));
        var looper = Add(new TweenLooper { Delay = 1, tween = tween });
        player.Wait(2.5f);
        looper.Locked = true;
        player.Wait(2);
        // Three plays fit in the first 2.5 seconds, at about 0, 1 and 2; the two seconds after
        // locking add none.
        Assert.Equal(3, plays);
    }

    [Fact]
    public void Dots_wait_a_tile_scrolls_and_a_tilt_moves_only_as_far_as_its_force()
    {
        var (dots, tiles) = (Add(new Label()), Add(new Image()));
        dots.Node.Add(new threeDots());
        Add(new RawImageScroller { source = tiles, speed = new(2, 0) });
        var drifter = Add(new AccelerometerParalax { displacementVector = new(5, 0), displacementForce = 40 });
        // The held arrow key stands for a tilt of the device, and it stays down for the whole
        // test.
        player.App.Input.KeyDown(Key.Left);
        // Sampling also lets the four seconds pass that the two checks below rely on. Sorting the
        // distinct texts makes the result independent of which one came first.
        Assert.Equal([". ", ". . ", ". . . "], Sample(8, 0.5f, () => dots.Text).Distinct().Order());
        // Four seconds at a speed of 2 make an offset of 8.
        Assert.Equal(8, tiles.TileOffset.X, 0.1f);
        // The drift stops at 40, the displacement force, however long the key is held.
        Assert.Equal(-40, drifter.Node.X, 0.1f);
    }

    [Fact]
    public void Layout_fixers_choose_their_portrait_values()
    {
        var moved = Add(new ChangeTransformDependingScreenOrientation { scalePortrait = 2, positionPortrait = new(3, 4) }).Node;
        var copy = Add(new SetRectDepedingScreenOrientation(new Node("Wide"), new Node("Tall").At(5, 6).Sized(7, 8))).Node;
        var (cell, tall) = (new Node("Cell"), new Node("Tall", new AutoHeight()));
        // The cell's width comes from the frame: 400 less the margin of 20 makes 380.
        var grid = new Node("Grid", cell, new Calcule { Margins = new(20) });
        canvas.Add(new Node("Frame", new Node("View", new Node("Content", grid), tall)).Sized(400, 600));
        player.WaitFrames(1);
        // The last pair shows that AutoHeight takes over the frame's height of 600 and leaves the
        // width at 0.
        Assert.Equal(
            [new(2), new(3, 4), new(5, 6), new(7, 8), new(380, 280), new Vector2(0, 600)],
            [moved.Scale, moved.Position, copy.Position, copy.Size, cell.Size, tall.Size]);
    }

    /// <summary>
    /// The game's name is filled in first and the replacement applied after it: Hornabbles becomes
    /// Hornies, in both places. An empty French text falls back to the first entry, which is
    /// English.
    /// </summary>
    [Theory]
    [InlineData("Salut, {GameName} {GameName}", "Salut, Hornies Hornies")]
    [InlineData("", "Hello")]
    public void A_label_with_its_own_texts_follows_the_device_and_falls_back_to_the_first(string french, string shown)
    {
        // Spanish is chosen in the game to prove that this component ignores it and goes by the
        // device's French.
        LanguageWizard.SetLanguage(Language.Spanish);
        var label = Add(new Label());
        label.Node.Add(new LocalizationString
        {
            mydata = [new(Language.English, "Hello"), new(Language.Spanish, "Hola"), new(Language.French, french)],
            replaceStrings = [new("abbles", "ies")],
        });
        Assert.Equal(shown, label.Text);
    }

    /// <summary>
    /// Korean gets justified text and the first title, while Spanish keeps the text centred and
    /// takes the second.
    /// </summary>
    [Theory]
    [InlineData(Language.Spanish, 1, TextAlign.Center)]
    [InlineData(Language.Korean, 0, TextAlign.Justified)]
    public void Titles_fonts_and_alignment_follow_the_chosen_language(Language language, int title, TextAlign align)
    {
        var (image, label) = (Add(new Image()), Add(new Label()));
        LanguageWizard.SetLanguage(language);
        Add(new LocalizedTittle { picture = image, Tittles = Frames });
        label.Node.Add(new KoreanJustified());
        Add(new LabelTextSetter { label = label }).SetText("Text");
        player.Wait(1.1f);
        Assert.Equal((Frames[title], align, LanguageWizard.CurrentFont), (image.Sprite, label.Align, label.Font));
    }

    [Fact]
    public void A_countdown_drops_whole_days_and_finishes_once()
    {
        var finishes = 0;
        var timer = Add(new UITimer { Label = Add(new Label()), TimerFinished = () => finishes++ });
        // One day, one hour, two minutes and three seconds: the day is left out of the text.
        timer.InjectDate(Clock.Now + new TimeSpan(1, 1, 2, 3));
        Assert.Equal("01:02:03", timer.Label.Text);
        timer.InjectDate(Clock.Now.AddSeconds(1));
        // Waits well past the end, so a callback repeated on each later frame would be counted.
        player.Wait(3);
        Assert.Equal(("", 1), (timer.Label.Text, finishes));
    }

    /// <summary>
    /// 50 pixels are too few to turn a page, while 150 move the strip by one page of 1000 units.
    /// Dragging right from 0 goes beyond the upper limit, which only a looped strip allows.
    /// </summary>
    [Theory]
    [InlineData(-150, true, -1000)]
    [InlineData(-50, true, 0)]
    [InlineData(150, true, 1000)]
    [InlineData(150, false, 0)]
    public void A_drag_settles_on_a_page_within_its_limits(float pixels, bool looped, float settled)
    {
        var strip = canvas.Add(new Node("Strip"));
        // The hit area covers the whole canvas so that a drag from the middle of the screen lands
        // on it.
        Add(new UIDragger { DragTarget = strip, DragResistance = 1, Looped = looped, MinX = -2000 })
            .Node.With(new HitArea()).Sized(Canvas.Size);
        player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(pixels, 0));
        player.Wait(0.3f);
        Assert.Equal(settled, strip.X);
    }

    [Fact]
    public void A_log_grows_up_to_the_entry_asked_for_and_reports_taps_by_number()
    {
        var taps = new List<int>();
        var log = Add(new UILogScroll
        {
            Content = canvas,
            Template = () => new("Entry", new UILogNode { ItemRenderer = new Image(), nameLabel = new Label() }),
        });
        log.ScrollNodeSelected.Join(taps.Add);
        // Asking for entry 4 creates entries 0 to 4; asking for entry 1 afterwards finds it there,
        // so the count stays at five.
        log.GetNode(4).OnTap();
        log.GetNode(1).OnTap();
        Assert.Equal([4, 1, 5], [.. taps, log.GetNodeCount()]);
    }

    [Fact]
    public void A_store_page_announces_itself_once_on_reaching_the_middle()
    {
        var pages = new List<int>();
        StorePage.PageChanged.Join(pages.Add);
        // The page sits 1000 units along the strip, so at first it is away from the middle and
        // must stay silent.
        var strip = canvas.Add(new Node("Strip", new Node("Page", new StorePage { CurrentPage = 1 }).At(1000, 0)));
        player.Wait(0.2f);
        Assert.Empty(pages);
        // Leaves the page 50 units from the middle, which is near enough. Many frames pass there,
        // yet it is announced once.
        strip.X = -950;
        player.Wait(0.2f);
        Assert.Equal([1], pages);
    }

    /// <summary>
    /// Frame 0 is the coloured badge and frame 1 the grey one.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_store_badge_starts_grey_but_in_the_alternative_store(bool isAlternative, int frame)
    {
        var image = Add(new Image());
        Add(new StoreBadgeSwap { img = image, badge = Frames[0], badgeGray = Frames[1], IsAlternativeStore = isAlternative });
        Assert.Same(Frames[frame], image.Sprite);
    }

    [Fact]
    public void A_shuffle_reorders_a_list_and_loses_nothing()
    {
        var list = Enumerable.Range(0, 50).ToList();
        list.Shuffle();
        // In theory a shuffle can return the same order, but with 50 items the chance is one in 50
        // factorial.
        Assert.NotEqual(Enumerable.Range(0, 50), list);
        // Sorted again, the list must match the full range, which rules out both lost and doubled
        // items.
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
    }

    /// <summary>
    /// Gives every component a node of its own, named after its type, and returns the component so
    /// that calls can be chained.
    /// </summary>
    T Add<T>(T component) where T : Component => canvas.Add(new Node(typeof(T).Name)).Add(component);

    /// <summary>Looks in the middle of each of several periods.</summary>
    List<T> Sample<T>(int periods, float seconds, Func<T> look) => [.. Enumerable.Range(0, periods).Select(_ =>
    {
        // Looking half way keeps clear of the moment of change, where one frame more or less would
        // alter the result. The list is filled before Sample returns, so the full periods times
        // seconds have passed by then.
        player.Wait(seconds / 2);
        var seen = look();
        player.Wait(seconds / 2);
        return seen;
    })];
}
