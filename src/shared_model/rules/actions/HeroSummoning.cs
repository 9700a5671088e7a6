namespace Sondral;

/// <summary>Whether the horns held pay for a summon, at the shrine or among the Valkyries' chosen.</summary>
public static class HeroSummoning
{
    public const string Action = "summon";

    public static int Price(HornType type, bool amongTheChosen) =>
        amongTheChosen ? Summons.ValkyriesPrice(type) : Summons.ShrinePrice;

    public static Refused? WhyNot(GameProgress progress, HornType type, bool amongTheChosen)
    {
        int held = progress.Horns.Find(horns => horns.Type == type)?.Ammount ?? 0;
        return Decisions.Tell(Action, held >= Price(type, amongTheChosen) ? null : Hindrance.CannotPay);
    }
}
