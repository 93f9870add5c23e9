namespace Cordon.Content;

/// <summary>How a weapon is held and used.</summary>
enum Wielding
{
    Shouldered,
    Handgun,
    Swung,
}

public static partial class WeaponModels
{
    const int FirstClub = (int)WeaponName.Bat_Wood_01, FirstLongGun = (int)WeaponName.Hybrid_03;

    /// <summary>Lets a body fit its pose to whatever mesh has been put in its hand.</summary>
    internal static Wielding WieldingOf(Mesh mesh)
    {
        for (int id = 0; id < FirstLongGun; id++)
        {
            if (Of(id).Mesh == mesh) return id < FirstClub ? Wielding.Handgun : Wielding.Swung;
        }
        return Of(BareHands).Mesh == mesh ? Wielding.Swung : Wielding.Shouldered;
    }
}
