/*
 * Blends the sprite from one colour to the next and wraps round, spending timeBetweenColors on
 * each pair.
 */
namespace Hornabbles.World;

/// <summary>Takes its sprite through a ring of colours.</summary>
public sealed class SpriteColorLerp : Component
{
    float ellapsedTime;
    int itt;

    public required IReadOnlyList<Color> colorArray { get; init; }
    public float timeBetweenColors { get; init; } = 3;

    protected override void OnFrame()
    {
        // At the end of a blend the frame only moves the index on: with three colours, 2 goes to
        // 0, and drawing resumes in the next frame.
        if (ellapsedTime >= timeBetweenColors)
        {
            (ellapsedTime, itt) = (0, (itt + 1) % colorArray.Count);
            return;
        }
        var next = colorArray[(itt + 1) % colorArray.Count];
        Node.Get<SpriteRenderer>().Color = Color.Lerp(colorArray[itt], next, ellapsedTime / timeBetweenColors);
        ellapsedTime += Time.Delta;
    }
}
