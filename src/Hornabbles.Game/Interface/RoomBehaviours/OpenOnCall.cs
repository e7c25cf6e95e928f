/*
 * Activates one given node on request and never hides it again.
 */
namespace Hornabbles.Interface;

public sealed class OpenOnCall : Component
{
    public required Node toOpen { get; init; }

    public void OpenObj() => toOpen.Active = true;
}
