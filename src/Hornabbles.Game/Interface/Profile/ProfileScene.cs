/*
 * Builds the profile window and the floating name tag. The window goes into the pop-up list, and
 * its CatInfoWindow gets the controls that it fills and reads. The tag goes onto the windows'
 * layer, just under the HUD, and a tap on it asks SceneNameManager to open the dog's profile.
 * Build returns only the manager's node, which the caller has to place.
 */
namespace Hornabbles.Interface;

/// <summary>The profile window, and the floating name tag that leads to it from the room.</summary>
public static class ProfileScene
{
    const int LongestName = 16;

    /// <summary>
    /// Looked up at each press, because the buttons are built before the CatInfoWindow that they
    /// call.
    /// </summary>
    static CatInfoWindow Profile => CanvasManager.instance.CatInfo;

    public static Node Build(PopUpManager windows)
    {
        windows.List(PopUp.Profile, Window());
        // The group starts at alpha 0, so the first showing fades in like later ones:
        // SceneNameManager adds 0.15 a step and is at 1 after seven.
        var tag = new Node("SceneName", new Group { Alpha = 0 },
            DogMenuScene.NameTag(() => SceneNameManager.instance.OpenDogProfile()).As(out Label name),
            Kit.BubbleTail().At(0, -57).Scaled(0.6f).As(out var down),
            Kit.BubbleTail().At(0, 57).Scaled(0.6f, -0.6f).As(out var up));
        windows.Layer.Add(tag.Hidden().Sorted(Layers.Hud - 1));
        // The manager has a node apart from the tag, which is inactive between showings and could
        // not wake or step it.
        return new Node("SceneNames",
            new SceneNameManager { sceneNameUI = tag, sceneNameTxt = name, sceneNameArrowDown = down, sceneNameArrowUp = up });
    }

    static Node Window()
    {
        var window = Kit.Window("Profile", Game.rowIds.UI_Album_Catalog, 1800,
            Kit.Plate("Portrait", Palette.Sky, 1040, 820, 70).At(0, 340).With(
                Kit.Picture("Kit/Rays", 780, 780),
                Kit.Picture("Kit/Cloud", 660, 304).At(10, -280),
                HornabbleRig.Build(620).At(10, -270).As(out DoggoUI dog),
                Kit.Icon("Heart", 130).At(-420, 310).Turned(14).As(out var homeMark),
                new Node("Arrows",
                    Kit.ArrowButton(-1, () => Profile.ChangeDog(-1)).At(-510, 0),
                    Kit.ArrowButton(1, () => Profile.ChangeDog(1)).At(510, 0)).As(out var arrows)),
            Kit.Field("Name", 900, height: 150, size: 76).At(0, -190).As(out InputField name)
                .With(Kit.Icon("Pencil", 110).At(430, 50)),
            Kit.Text("", 1020, 280, 56).At(0, -435).As(out Label description),
            Kit.Button(Game.rowIds.bio_select, Tone.Go, () => Profile.ChoseDog(), 640).At(0, -700).As(out Button choose));
        name.MaxLength = LongestName;
        return window.At(0, -60).With(new CatInfoWindow
        {
            nameLabel = name,
            MementoMessage = description,
            choseDogBTN = choose,
            dogUI = dog,
            HomeMark = homeMark,
            Arrows = arrows,
        });
    }
}
