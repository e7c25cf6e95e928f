using nkast.Aether.Physics2D.Common;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Hornabbles.Engine.Physics;

/// <summary>A place in the world and a turn in degrees, without the scale that a rigid body cannot have.</summary>
readonly record struct Pose(Vector2 Position, float Rotation)
{
    public float Radians => float.DegreesToRadians(Rotation);
    public Matrix3x2 Matrix => Matrix3x2.CreateRotation(Radians) * Matrix3x2.CreateTranslation(Position);

    public Transform ToSolver() => new(Position.ToSolver(), Radians);
}

static class SolverVectors
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);
}
