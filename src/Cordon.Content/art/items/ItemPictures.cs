/*
 * Registers a picture for every weapon, truck and item under a path built from its id, with the
 * model fetched inside a callback.
 */
namespace Cordon.Content;

/// <summary>The pictures of weapons, trucks and items, each taken from its model.</summary>
static class ItemPictures
{
    public static void AddTo(ResourceLibrary library)
    {
        foreach (int battleId in Enumerable.Range(0, WeaponModels.Count))
        {
            // Weapon numbers start at 0 but names at 1, so battleId 0 becomes WEP_0001.
            library.Add($"Pictures/Weapons/WEP_{battleId + 1:0000}",
                new ModelPicture(() => WeaponModels.Pictured(battleId), yaw: 270, pitch: 6, aspect: 2));
        }
        foreach (string id in TruckModels.Ids)
            library.Add($"Pictures/Trucks/{id}", new ModelPicture(() => TruckModels.Of(id), yaw: 235, pitch: 16, aspect: 1.6f));
        foreach (string id in ItemModels.Ids)
            library.Add($"Pictures/Items/{id}", new ModelPicture(() => ItemModels.Pictured(id), yaw: -20, pitch: 18));
    }
}
