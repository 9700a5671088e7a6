using System.Runtime.CompilerServices;

namespace Sondral.Playtest;

// Raiding.
public sealed partial class Player
{
    /// <summary>Seconds from the raid button to the server's answer, with some to spare.</summary>
    public const float RaidTime = 15;

    public MapGameManager Map => (MapGameManager)TouchController.Gm;

    /// <summary>The city to raid next.</summary>
    public City Target => Map.GetCityByOrder(Map.CurrentOrderCityProgress)!;

    private MainUI MapHud => Map.MapUIManager.MainUI;

    /// <summary>Goes from the town or the battlefield to the world map.</summary>
    public void OpenMap() =>
        SwitchScene<MapGameManager>(static () => TouchController.Gm.MainUiManager.MainUI.mapButton);

    public void LeaveMap() => SwitchScene<AreaManager>(() => MapHud.townButton);

    /// <summary>Opens the dispatch window of the next city.</summary>
    public RaidDispatchUI PlanRaid()
    {
        Visit(Target);
        Click(Find<CityUI>().invadeButton);
        return Find<RaidDispatchUI>();
    }

    /// <summary>Sends the strongest heroes to the next city.</summary>
    public Invasion SendRaiders()
    {
        var plan = PlanRaid();
        Click(plan.FillButton);
        Click(plan.RaidButton);
        return Find<Invasion>();
    }

    /// <summary>Takes a victory's spoils, and clicks through whatever follows until the map is the player's again.</summary>
    public void TakeSpoils()
    {
        Click(Find<RaidVictoryPopup>(limit: RaidTime).tapToContinueBtn);
        WaitForMap();
    }

    /// <summary>Waits until the HUD is back and the map takes input, closing popups of rewards and levels.</summary>
    public void WaitForMap()
    {
        for (int round = 0; round < 60 && !IsFree(); round++)
        {
            Wait(0.5f);
            if (PopUpManager.Instance.ShowingPopUp)
                Click(Screen.Size * new Vector2(0.5f, 0.06f));
        }
        Expect(IsFree(), "the map to take input again, with its HUD");
        WaitForCamera();

        bool IsFree() =>
            Map.TouchController.IsActive()
            && MapHud.townButton.Object.ActiveInHierarchy
            && !Map.MapUIManager.ShowingOverlay
            && !PopUpManager.Instance.ShowingPopUp;
    }

    /// <summary>The button is looked up and clicked in a call of its own, so that no frame of the player holds the scene before.</summary>
    private void SwitchScene<T>(Func<Button> way)
        where T : GameManager
    {
        ClickOn(way);
        Find<T>();
        WaitUntil(() => Stage.Find<SceneTransition>() is null, what: "the curtain to open");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ClickOn(Func<Button> way) => Click(way());
}
