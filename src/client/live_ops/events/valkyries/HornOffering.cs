namespace Sondral.Client;

/// <summary>One way to pay the Valkyries: a kind of horn, what it costs and how many the player has.</summary>
public sealed class HornOffering : Behaviour
{
    public HornType type;
    public required Button button;
    public required Label costText;
    public required Label heldText;

    private int Cost => HeroSummoning.Price(type, amongTheChosen: true);

    public void Refresh(GameProgress progress, bool isOpen)
    {
        int held = StackIn(progress)?.Ammount ?? 0;
        (costText.Text, heldText.Text) = ($"x{Cost}", $"{held}");
        button.Interactable = isOpen && HeroSummoning.WhyNot(progress, type, amongTheChosen: true) is null;
    }

    public void Pay(GameProgress progress) => StackIn(progress)?.Ammount -= Cost;

    private Horn? StackIn(GameProgress progress) => progress.Horns.Find(stack => stack.Type == type);
}
