namespace Hornabbles.Interface;

/// <summary>The cover over a piece of a memento picture that has not been found yet.</summary>
public sealed class MementoPuzzlePiece(Image cover) : Component
{
    Routine? fade;

    public Image mRenderer => cover;

    public void FadeOut(Color ToTransition)
    {
        Node.Active = true;
        RestartRoutine(ref fade, Fade(ToTransition));
    }

    IEnumerable<Wait> Fade(Color shine)
    {
        foreach (var (to, steps) in new[] { (shine, 20), (Color.White, 10), (Color.White.WithAlpha(0), 10) })
        {
            var from = cover.Color;
            for (var step = 0; step <= steps; step++)
            {
                cover.Color = Color.Lerp(from, to, (float)step / steps);
                yield return Wait.Step;
            }
        }
    }
}
