using Hornabbles.Engine.Scenes;

namespace Hornabbles.Engine.Animation;

public static class Tween
{
    /// <summary>Routine steps that call <paramref name="apply"/> every frame, from 0 at once to exactly 1 at the end.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply, Func<float, float>? ease = null)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            apply(ease?.Invoke(elapsed / seconds) ?? elapsed / seconds);
            yield return Wait.Frame;
        }
        apply(1);
    }
}
