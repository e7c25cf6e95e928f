namespace Hornabbles.World;

/// <summary>A kind of care, and a pet's wish for it. The numbers are saved.</summary>
public enum eCatInteraction { Normal, Feed, Pet, Wash }

/// <summary>Where a pet or the home dog asks to be cared for.</summary>
public sealed class CatInteraction : Component
{
    public static CatInteraction instance => Instance.Of<CatInteraction>();

    public required CatInteractionUI catInteractionUI { get; init; }
    public required DogCare HomeDog { get; init; }

    public void CallCatInteraction(eCatInteraction interaction) => Open(HomeDog, interaction);

    /// <summary>Selects the pet first; <see cref="eCatInteraction.Normal"/> does no more than that.</summary>
    public void CallCatInteraction(Kitty Caller, eCatInteraction interaction)
    {
        catInteractionUI.EnableUIAtPosition(Caller);
        Open(new KittyCare(Caller), interaction);
    }

    protected override void OnWake() => Instance.Publish(this);

    void Open(ICareTarget target, eCatInteraction care)
    {
        if (care == eCatInteraction.Feed)
            catInteractionUI.EnableFeedUI(target);
        else if (care == eCatInteraction.Pet)
            catInteractionUI.EnablePetUI(target);
        else if (care == eCatInteraction.Wash)
            catInteractionUI.EnableWashUI(target);
    }
}
