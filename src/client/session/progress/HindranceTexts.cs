namespace Sondral.Client;

/// <summary>The text that a control shows for a shared decision's reason.</summary>
public static class HindranceTexts
{
    public static string TextKey(this Refused refused) =>
        refused.Why switch
        {
            Hindrance.NoBuilder => "builder_nobuilders",
            Hindrance.CannotPay => "town_cannot_pay",
            Hindrance.NoRoom or Hindrance.KeepsItsPlace => "town_spot_taken",
            _ => "common_locked",
        };
}
