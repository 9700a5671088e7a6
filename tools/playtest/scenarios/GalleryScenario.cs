namespace Sondral.Playtest;

public sealed class GalleryScenario : Scenario
{
    public override string Summary => "the art kit: a fjord with its village and figures, and every widget";

    public override GameOptions Configure(GameOptions options) => options with { Scene = "Gallery" };

    public override void Play(Player player)
    {
        player.Wait(3);
        player.Shot("fjord");
    }
}
