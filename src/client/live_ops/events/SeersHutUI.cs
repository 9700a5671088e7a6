namespace Sondral.Client;

// TODO(#11)
public class SeersHutUI : Behaviour
{
    public void Initialize(
        GameManager gameManager,
        BuildingInstance? building,
        Action onClosed,
        DailyGiftEventType firstEventToOpen
    ) { }
}
