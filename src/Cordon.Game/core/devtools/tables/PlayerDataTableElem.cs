/*
 * Turns one CSV row into typed fields; a missing column, or a stat that is not a whole number,
 * throws from the constructor, so no half-read element gets out.
 */
namespace Cordon.Game.DevTools;

public sealed class PlayerDataTableElem : DataTableElemBase
{
    public readonly string name;
    public readonly int hp, offensePower, accuracy, willPower, stamina;

    public PlayerDataTableElem(Dictionary<string, string> data)
    {
        (id, name) = (data["ID"], data["Name"]);
        (hp, offensePower, accuracy) = (Number("Hp"), Number("OffensePower"), Number("Accuracy"));
        (willPower, stamina) = (Number("WillPower"), Number("Stamina"));

        int Number(string column) => int.Parse(data[column]);
    }
}
