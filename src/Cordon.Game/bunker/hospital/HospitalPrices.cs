namespace Cordon.Game;

/// <summary>What treatment costs. It goes in steps, and every step has a price.</summary>
/// <param name="Reduction">The hospital's discount, in percent.</param>
public readonly record struct HospitalPrices(int Reduction)
{
    const int BasePrice = 100, BasePriceOfT = 400;

    public int HpStepPrice => Reduced(BasePrice);

    /// <summary>A tenth, but never 0 of something, or a scratch would take for ever to heal.</summary>
    public static int Step(int amount) => amount == 0 ? 0 : Math.Max(1, (int)(amount * 0.1f));

    /// <summary>
    /// The HP that one step heals: a tenth of what was missing when the patient was examined. If nothing was missing then,
    /// as after a rise of the maximum, a tenth of what is missing now.
    /// </summary>
    public static int HpStep(int missing, int missingAtFirst) => Step(Math.Max(0, missingAtFirst > 0 ? missingAtFirst : missing));

    /// <param name="missingAtFirst">The HP that was missing when the patient was examined, which fixes the step.</param>
    public int Healing(int missing, int missingAtFirst) =>
        missing <= 0 ? 0 : HpStepPrice * (int)Math.Ceiling((double)missing / HpStep(missing, missingAtFirst));

    /// <summary>Each step costs more the higher the level that it is taken at. What is left at level 0 goes for free.</summary>
    /// <param name="gaugeAtFirst">The gauge when the patient was examined, which fixes the step until it is used up.</param>
    public int Cure(string letter, int level, int gauge, int gaugeAtFirst)
    {
        int unit = Reduced(Viruses.TypeOf(letter) == VirusType.T ? BasePriceOfT : BasePrice);
        int price = 0, step = Step(gaugeAtFirst);
        while (level > 0)
        {
            price += unit * level;
            gauge -= step;
            if (gauge <= 0) step = Step(VirusPenalty.expGauge);
            if (gauge < 0) gauge += level-- * VirusPenalty.expGauge;
        }
        return price;
    }

    int Reduced(int price) => (int)((Reduction * -0.01 + 1) * price);
}
