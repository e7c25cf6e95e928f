/*
 * Moves or fades one picture by setting its node or its alpha afresh from the clock on each frame,
 * with no running total to drift. Around gives the picture a node of its own, so the room's
 * placement stays on the parent and OnFrame is free to overwrite position, rotation and scale.
 */
namespace Hornabbles.World;

public enum MotionKind { None, Drift, Bob, Sway, Swing, Spin, Pulse, Twinkle, Fall, Rise }

/// <summary>The gentle, endless movement of a picture in a room.</summary>
public sealed class AmbientMotion(SpriteRenderer picture, Placement place) : Component
{
    /// <summary>Taken from the place, so that no two things move in step.</summary>
    readonly float phase = (place.At.X * 0.0137f + place.At.Y * 0.0291f) % 1;

    /// <summary>A node for the picture, which moves if the placement says so.</summary>
    public static Node Around(SpriteRenderer picture, Placement place) =>
        new("Picture", picture, place.Motion == MotionKind.None ? null : new AmbientMotion(picture, place));

    protected override void OnFrame()
    {
        var cycle = (Time.Now / place.Period + phase) % 1;
        var wave = MathF.Sin(cycle * MathF.Tau);
        // Amount counts pixels here, so the default 6 becomes 0.06 units. Sway and Swing read it
        // as degrees, and Pulse as a percentage.
        var distance = place.Amount / RoomLayout.PixelsPerUnit;
        switch (place.Motion)
        {
            case MotionKind.Drift: Node.X = wave * distance; break;
            case MotionKind.Bob: Node.Y = wave * distance; break;
            case MotionKind.Sway: TurnAbout(picture.Bounds.Min.Y, wave * place.Amount); break;
            case MotionKind.Swing: TurnAbout(picture.Bounds.Max.Y, wave * place.Amount); break;
            case MotionKind.Spin: TurnAbout(picture.Bounds.Center.Y, -360 * cycle); break;
            case MotionKind.Pulse: Node.Scale = new(1 + wave * place.Amount / 100); break;
            case MotionKind.Twinkle: picture.Alpha = 0.6f + 0.4f * wave; break;
            case MotionKind.Fall: Travel(-distance, cycle); break;
            case MotionKind.Rise: Travel(distance, cycle); break;
        }
    }

    void TurnAbout(float height, float degrees)
    {
        // The turn is about the node's origin, so the node is shifted by as much as the pivot
        // moved, which holds the foot or the top still.
        var pivot = new Vector2(0, height);
        (Node.Rotation, Node.Position) = (degrees, pivot - pivot.Rotated(degrees));
    }

    /// <summary>
    /// The alpha is 0 at both ends of the cycle and full from 1/6 to 5/6 of it, which hides the
    /// jump back to the start.
    /// </summary>
    void Travel(float distance, float cycle) =>
        (Node.Y, picture.Alpha) = (distance * cycle, Maths.Clamp01(2 * MathF.Sin(cycle * MathF.PI)));
}
