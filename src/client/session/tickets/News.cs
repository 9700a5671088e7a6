using static Sondral.Client.InternalNotification;

namespace Sondral.Client;

/// <summary>The two badges that no timed job stands behind. They are stored, and so outlast a restart.</summary>
public static class News
{
    /// <summary>Holds <see cref="NoHorn"/>, or anything else while a new horn has not been looked at.</summary>
    public const string HornKey = "NOTIFICATION_HORN";
    public const string NoHorn = "None";

    /// <summary>Holds the bits of <see cref="EventNotification"/>.</summary>
    public const string EventsKey = "EVENT_NOTIFICATIONS";

    // Each is present once the player has been shown what its event is about.
    public const string ValkyriesIntroducedKey = "VALKYRIES_INFO_SHOWED";
    public const string DuveIntroducedKey = "DUVE_INFO_SHOWED";

    public static Ticket HornTicket { get; } = new(new EntityId("newHorn", 0, EntityType.item), TicketType.NEW_HORN, 0);
    public static Ticket RewardTicket { get; } =
        new(new EntityId("newReward", 0, EntityType.item), TicketType.NEW_REWARD, 0);

    public static bool HasUnseenHorn => Settings.GetText(HornKey, NoHorn) != NoHorn;

    public static EventNotification UnseenEvents
    {
        get => (EventNotification)Settings.GetInt(EventsKey);
        set => Settings.Set(EventsKey, (int)value);
    }

    public static void AnnounceHorn()
    {
        Settings.Set(HornKey, "NewHorn");
        Announce(HornTicket);
    }

    public static void AnnounceReward(EventNotification liveEvent)
    {
        UnseenEvents |= liveEvent;
        Announce(RewardTicket);
    }

    private static void Announce(Ticket ticket)
    {
        if (!TicketManager.Instance.HasTicketOfType(ticket.type))
            TicketManager.Instance.RaiseTicket(ticket);
        Settings.Save();
    }
}
