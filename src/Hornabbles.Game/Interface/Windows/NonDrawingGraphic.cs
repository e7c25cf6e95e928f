namespace Hornabbles.Interface;

/// <summary>An invisible layer that catches touches while its switch is on.</summary>
public sealed class NonDrawingGraphic : HitArea;
