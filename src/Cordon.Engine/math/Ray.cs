/*
 * Describes a line from a point, with distances measured in multiples of Direction's length.
 */
namespace Cordon.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Through(Vector3 origin, Vector3 target) => new(origin, (target - origin).Unit());

    public Vector3 At(float distance) => Origin + Direction * distance;
}
