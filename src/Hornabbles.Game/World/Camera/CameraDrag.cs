/*
 * Turns pointer events on the background into camera moves, a glide after release and a fade of
 * the interface. A press notes its start and begins FadeOut, drags move the camera and build up
 * slideVector, and the release starts FadeIn and Glide. The fades share one routine and the glide
 * has another, so a new fade replaces the running one without touching the glide. Drags and glides
 * both go through MoveCameraTo, which holds the camera within Reach; the room's size sets that
 * range when it loads.
 */
namespace Hornabbles.World;

/// <summary>Pans the room under a finger, and gets the interface and the home dog out of the way meanwhile.</summary>
public sealed class CameraDrag : Component, IPressHandler, IDragHandler, IClickHandler
{
    /// <summary>A press shorter than this is a tap, and fades nothing.</summary>
    const float TapSeconds = 0.2f;

    const float FadeSpeed = 3;
    const float slideForce = 0.3f;
    const float maxSlideMagnitude = 0.15f;
    const float SlidePerPixel = 0.01f;
    const float SlideMemory = 0.25f;
    const float SlowestSlide = 0.05f;
    const float SlideFriction = 0.95f;
    const float FreeRangeShare = 0.995f;

    Vector2 limit = new(10);
    Vector2 oldMousePos;
    Vector2 slideVector;
    float timeWhenPointerDown;
    bool isPressed;

    /// <summary>After a tap the interface comes back without its pause.</summary>
    bool skipAll;

    /// <summary>The dog has ducked for this press.</summary>
    bool placingObject;

    Routine? fade;
    Routine? glide;

    public static CameraDrag instance => Instance.Of<CameraDrag>();

    /// <summary>
    /// Also reads true with no room loaded or during a cat interaction, so setting it to false does
    /// not by itself free the camera.
    /// </summary>
    public static bool Locked
    {
        get => App.State<State>().Locked || RoomController.CurrentRoom is null || CatInteractionUI.OnInteraction;
        set => App.State<State>().Locked = value;
    }

    public required Camera mCamera { get; init; }
    public required HitArea mCollider { get; init; }
    public required Group MainCanvasGroup { get; init; }
    public required Node newRoomTutorial { get; init; }

    /// <summary>Raised by a click on the background.</summary>
    public Event Tapped { get; } = new();

    /// <summary>How far from the room's middle the camera may go at its present size.</summary>
    public Vector2 Reach => (limit - mCamera.View.Extent) * FreeRangeShare;

    static Animator DogTransitions => Doggo.instance.dogTransitions;

    public static void BoxColliderEnabled(bool bcEnable) => instance.mCollider.Enabled = bcEnable;

    /// <summary>
    /// The room's middle is the origin: with a Reach of (4, 2), a position of (5, -3) becomes (4,
    /// -2).
    /// </summary>
    public void MoveCameraTo(Vector2 position) => mCamera.Node.Position = Vector2.Min(Vector2.Max(position, -Reach), Reach);

    public void OnPress(PointerEvent pointer)
    {
        (isPressed, timeWhenPointerDown, oldMousePos, slideVector) = (true, Time.Now, pointer.PressPosition, Vector2.Zero);
        // Comes before the lock test, so a finger stops a glide even while Locked.
        glide?.Stop();
        if (!Locked)
            RestartRoutine(ref fade, FadeOut());
    }

    /// <summary>A drag that began on a prop or a dog was never a press of the background.</summary>
    public void OnDragStart(PointerEvent pointer)
    {
        if (!isPressed && mCollider.Enabled)
            OnPress(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Locked || !isPressed)
            return;
        var delta = pointer.Position - oldMousePos;
        oldMousePos = pointer.Position;
        // Turns pixels into world units: at Size 5 on a screen 1000 pixels high, 100 pixels make 1
        // unit. It is subtracted so that the room follows the finger.
        MoveCameraTo(mCamera.Node.Position - delta * (2 * mCamera.Size / Screen.Height));
        // Older drags fade to a quarter with each new one. A steady 20 pixels per drag settles
        // near 0.27, of which slideForce leaves 0.08 for the glide.
        slideVector = delta * SlidePerPixel + slideVector * SlideMemory;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // Does nothing once OnRelease has cleared isPressed, so a drag is not released twice.
        if (isPressed)
            OnRelease(pointer);
    }

    public void OnRelease(PointerEvent pointer)
    {
        isPressed = false;
        // Runs even when Locked, or a lock that came during the press would leave the interface
        // faded.
        RestartRoutine(ref fade, FadeIn());
        if (!Locked)
            RestartRoutine(ref glide, Glide((slideVector * slideForce).Limited(maxSlideMagnitude)));
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Time.Now - timeWhenPointerDown < TapSeconds)
        {
            // FadeOut waits the same TapSeconds before it acts, so this press has not made the dog
            // duck and FadeIn can skip its pause.
            skipAll = true;
            DogTransitions.Trigger(DogCue.Idle);
        }
        if (!pointer.IsDragging)
            GameEmmiterController.instance.EmmitAtPosition(
                eEmitterType.TapDust, mCamera.View.ToWorld(pointer.PressPosition), Dice.Range(5, 7));
        RestartRoutine(ref fade, FadeIn());
        Tapped.Raise();
    }

    protected override void OnWake()
    {
        Instance.Publish(this);
        RoomController.OnRoomLoaded.Join(UpdateBoundsOnRoom);
    }

    protected override void OnStart() => DoggoTimmer.onCatBack.Join(CatIsBack);

    void UpdateBoundsOnRoom(RoomObject room)
    {
        // Half the size, because Reach is measured from the middle. A glide from before the load
        // is stopped, as its steps would move the camera in the new room.
        limit = room.data.Bounds.Size / 2;
        glide?.Stop();
        if (room.UniqueId == 0)
            return;
        if (Prefs.IsFirstTime("NewRoomTutorial"))
            newRoomTutorial.Active = true;
        if (Prefs.IsFirstTime($"FirstTimeInRoom_{room.UniqueId}"))
            Log.Warning("NEED TO CREATE NEW ROOM OFFER!!");
    }

    void CatIsBack(int room)
    {
        if (room == RoomController.CurrentRoomID)
            RestartRoutine(ref fade, FadeIn());
    }

    IEnumerable<Wait> Glide(Vector2 step)
    {
        // The largest first step, 0.15, loses 5% a frame and passes below 0.05 after 22 moves. A
        // release slower than that does not glide at all.
        for (; step.Length() > SlowestSlide; step *= SlideFriction)
        {
            MoveCameraTo(mCamera.Node.Position - step);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> FadeOut()
    {
        // A release within this pause replaces the routine, which is why a tap fades nothing.
        yield return Wait.Seconds(TapSeconds);
        DogTransitions.Trigger(DogCue.PlaceObject);
        placingObject = true;
        MainCanvasGroup.Interactable = MainCanvasGroup.CatchesPointer = false;
        yield return Wait.For(FadeTo(0));
    }

    IEnumerable<Wait> FadeIn()
    {
        if (!skipAll)
        {
            yield return Wait.Seconds(TapSeconds);
            // Still true if a new press cut an earlier FadeIn short during its pause, so the dog's
            // return is played by a later one.
            if (placingObject)
                DogTransitions.Trigger(DogTransitions.Bool(DogCue.HasItem) ? DogCue.ComeBack : DogCue.ObjectPlaced);
            placingObject = false;
        }
        // Cleared here so that one tap shortens only one fade.
        skipAll = false;
        yield return Wait.For(FadeTo(1));
        MainCanvasGroup.SetShown(true);
    }

    IEnumerable<Wait> FadeTo(float alpha)
    {
        // The exact comparison ends because MoveTowards stops on the target instead of passing it.
        // A full fade takes a third of a second.
        while (MainCanvasGroup.Alpha != alpha)
        {
            MainCanvasGroup.Alpha = Maths.MoveTowards(MainCanvasGroup.Alpha, alpha, FadeSpeed * Time.Delta);
            yield return Wait.Frame;
        }
    }

    sealed class State
    {
        public bool Locked { get; set; }
    }
}
