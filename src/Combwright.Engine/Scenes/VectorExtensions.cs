/*
 * Copies components into new vectors, leaving the source unchanged.
 */
namespace Combwright.Engine.Scenes;

/// <summary>Moves between the plane and space.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }

    extension(Vector2 vector)
    {
        // A depth dropped by XY must be passed back, or it becomes zero.
        public Vector3 WithZ(float z = 0) => new(vector, z);
    }
}
