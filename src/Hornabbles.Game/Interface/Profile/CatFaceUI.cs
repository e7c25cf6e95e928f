namespace Hornabbles.Interface;

/// <summary>The face of one of the loaded room's dogs. Eyes and mouth are tinted where they are pictures of their own.</summary>
public sealed class CatFaceUI : Component
{
    public required Image FaceRenderer { get; init; }
    public Image? EyesRenderer { get; init; }
    public Image? MouthRenderer { get; init; }

    public void DrawFace(int ID)
    {
        FaceRenderer.Sprite = CatManager.GetSprite(ID);
        EyesRenderer?.Color = CatManager.GetColor(ID, eCatPart.eyes);
        MouthRenderer?.Color = CatManager.GetColor(ID, eCatPart.mouth);
    }

    public void DrawFaceAndMeow(int ID)
    {
        DrawFace(ID);
        SoundManager.Play(eSoundClips.Meow_1);
    }
}
