namespace Hornabbles.Interface;

/// <summary>The name that floats for a moment by a dog tapped in the room.</summary>
public sealed class SceneNameManager : Component
{
    const float ShownSeconds = 2.5f;
    const float FadeStep = 0.15f;

    /// <summary>A dog above this line of the screen gets the tag below it.</summary>
    const int HighLine = Screen.Height / 3 * 2;

    /// <summary>In world units, from the dog's hooves.</summary>
    const float Above = 1.85f, Below = -0.45f;

    Vector2 stickyPosition;
    float fadeOutAt;
    int dogID;

    public static SceneNameManager instance => Instance.Of<SceneNameManager>();

    public required Node sceneNameUI { get; init; }
    public required Node sceneNameArrowDown { get; init; }
    public required Node sceneNameArrowUp { get; init; }
    public required Label sceneNameTxt { get; init; }

    public void SetName(int dog)
    {
        dogID = dog;
        sceneNameTxt.ShowDogName(dog, RoomController.CurrentRoomID);
        EnableUI();
    }

    public void SetPosition(Node dog)
    {
        stickyPosition = dog.WorldPosition;
        SetPosition();
        EnableUI();
    }

    public void EnableUI() => (sceneNameUI.Active, fadeOutAt) = (true, Time.Now + ShownSeconds);

    public void DisableUI(float delay) => fadeOutAt = Time.Now + delay;

    public void OpenDogProfile()
    {
        DisableUI(0);
        CanvasManager.instance.EnableCatInfo(dogID);
    }

    protected override void OnWake()
    {
        Instance.Publish(this);
        // Left up, it would open the profile of a dog that the next room may not have.
        RoomController.OnRoomLoaded.Join(this, _ => sceneNameUI.Active = false);
    }

    protected override void OnStep()
    {
        if (!sceneNameUI.Active)
            return;
        var group = sceneNameUI.Get<Group>();
        group.Alpha = Maths.MoveTowards(group.Alpha, Time.Now < fadeOutAt ? 1 : 0, FadeStep);
        sceneNameUI.Active = group.Alpha > 0;
    }

    protected override void OnLateFrame()
    {
        if (sceneNameUI.Active)
            SetPosition();
    }

    void SetPosition()
    {
        var isHigh = Camera.MainView.ToScreen(stickyPosition).Y > HighLine;
        (sceneNameArrowUp.Active, sceneNameArrowDown.Active) = (isHigh, !isHigh);
        sceneNameUI.ScreenPosition = Camera.MainView.ToScreen(stickyPosition + new Vector2(0, isHigh ? Below : Above));
    }
}
