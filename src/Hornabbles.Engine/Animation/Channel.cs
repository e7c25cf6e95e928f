using Hornabbles.Engine.Rendering;
using Hornabbles.Engine.Scenes;
using Hornabbles.Engine.Ui;

namespace Hornabbles.Engine.Animation;

enum Property { X, Y, Rotation, ScaleX, ScaleY, Alpha }

/// <summary>One animated number, with the value it rests at and what the layers make of it in this frame.</summary>
sealed class Channel(object target, Property property)
{
    float rest;
    float posed;

    /// <summary>The amount that changes nothing.</summary>
    public float Neutral => Multiplies ? 1 : 0;

    bool Multiplies => property >= Property.ScaleX;

    public void TakeRest() => posed = rest = (target, property) switch
    {
        (Node node, Property.X) => node.X,
        (Node node, Property.Y) => node.Y,
        (Node node, Property.Rotation) => node.Rotation,
        (Node node, Property.ScaleX) => node.Scale.X,
        (Node node, _) => node.Scale.Y,
        (Group group, _) => group.Alpha,
        _ => ((Graphic)target).Alpha,
    };

    public void Mix(float amount) => posed = Multiplies ? posed * amount : posed + amount;

    /// <summary>Writes what was mixed, and begins again from rest.</summary>
    public void Flush()
    {
        switch (target, property)
        {
            case (Node node, Property.X): node.X = posed; break;
            case (Node node, Property.Y): node.Y = posed; break;
            case (Node node, Property.Rotation): node.Rotation = posed; break;
            case (Node node, Property.ScaleX): node.Scale = node.Scale with { X = posed }; break;
            case (Node node, _): node.Scale = node.Scale with { Y = posed }; break;
            case (Group group, _): group.Alpha = posed; break;
            case (Graphic graphic, _): graphic.Alpha = posed; break;
        }
        posed = rest;
    }
}
