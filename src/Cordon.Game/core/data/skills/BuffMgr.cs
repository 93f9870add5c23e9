namespace Cordon.Game;

/// <summary>One mercenary's buffs, in the order they were laid. Buffs of the same statistic stand side by side.</summary>
public sealed class BuffMgr
{
    public readonly List<BuffBase> buffList = [];

    public void Addbuff(BuffBase buff) => buffList.Add(buff);

    public void RemoveBuff(BuffBase buff) => buffList.Remove(buff);

    public void RemoveBuff(List<BuffBase> removeList) => buffList.RemoveAll(removeList.Contains);

    public List<BuffBase> GetBuffList(Stat statType) => buffList.FindAll(buff => buff.stat == statType);

    /// <summary>True while no buff of the same statistic is held.</summary>
    public bool CheckBuff(BuffBase check) => !Has(check.stat);

    public bool Has(Stat stat)
    {
        foreach (var buff in buffList)
        {
            if (buff.stat == stat) return true;
        }
        return false;
    }

    /// <summary>For buffs that add. Each amount is truncated first.</summary>
    public int Sum(Stat stat)
    {
        int sum = 0;
        foreach (var buff in buffList)
        {
            if (buff.stat == stat) sum += (int)buff.GetAmount();
        }
        return sum;
    }

    /// <summary>For buffs that multiply; 1 without any.</summary>
    public float Product(Stat stat)
    {
        float product = 1;
        foreach (var buff in buffList)
        {
            if (buff.stat == stat) product *= buff.GetAmount();
        }
        return product;
    }

    public void StartTurn()
    {
        foreach (var buff in buffList) buff.StartTurn();
        buffList.RemoveAll(buff => buff.IsOverLifeTurn);
    }
}
