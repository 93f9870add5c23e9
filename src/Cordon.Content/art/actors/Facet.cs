namespace Cordon.Content;

/// <summary>One face of a lying solid, for fur markings. Bands count from the back, and sides from the left flank.</summary>
readonly record struct Facet(int Band, int Side, Vector3 A, Vector3 B, Vector3 C, Vector3 D)
{
    public bool IsUnderside => Side is >= 1 and <= 3;

    /// <summary>A point just clear of the face; both fractions run from 0 to 1.</summary>
    public Vector3 this[float around, float along] =>
        Vector3.Lerp(Vector3.Lerp(A, B, around), Vector3.Lerp(D, C, around), along) + Vector3.Cross(C - A, D - B).Unit() * 0.002f;

    public void Cover(MeshKit kit, Color color) => kit.Face(color, this[0, 0], this[1, 0], this[1, 1], this[0, 1]);
}
