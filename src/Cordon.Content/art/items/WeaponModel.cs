namespace Cordon.Content;

/// <summary>A weapon with its grip at the origin and its barrel along +z.</summary>
/// <param name="Muzzle">Where the shot leaves; for a thing that is swung, just above its far end.</param>
public readonly record struct WeaponModel(Mesh Mesh, Vector3 Muzzle);
