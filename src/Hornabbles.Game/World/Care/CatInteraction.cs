namespace Hornabbles.World;

/// <summary>A kind of care, and a pet's wish for it. The numbers are saved.</summary>
public enum eCatInteraction { Normal, Feed, Pet, Wash }

/// <summary>Where a pet or the home dog asks to be cared for.</summary>
public sealed class CatInteraction : Component
{
    public static CatInteraction instance => Instance.Of<CatInteraction>();

    public required CatInteractionUI catInteractionUI { get; init; }
    public required DogCare HomeDog { get; init; }

    public void CallCatInteraction(eCatInteraction interaction) => catInteractionUI.EnableCareUI(HomeDog, interaction);

    protected override void OnWake() => Instance.Publish(this);
}
