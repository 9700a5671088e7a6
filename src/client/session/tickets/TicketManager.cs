namespace Sondral.Client;

/// <summary>
/// The tickets behind the badges. A ticket is scheduled when a job starts, raised when its time is up, and resolved
/// when the player has seen to the thing.
/// </summary>
public sealed class TicketManager
{
    private readonly List<Ticket> scheduledTickets = [];
    private readonly List<Ticket> tickets = [];

    /// <summary>Ids that were resolved before their ticket was raised.</summary>
    private readonly HashSet<EntityId> pendingTicketsToResolve = [];

    public static TicketManager Instance { get; } = new();

    /// <summary>Refreshes the badges.</summary>
    public Action? UpdateUICallback { get; set; }

    /// <param name="time">Seconds from now, in place of the end that the ticket carries.</param>
    public void ScheduleTicket(Ticket ticket, long time) =>
        ScheduleTicket(ticket with { endTimestamp = TimeManager.GetTime() + time });

    public void ScheduleTicket(Ticket ticket)
    {
        scheduledTickets.Add(ticket);
        Trace("Ticket scheduled", ticket.id);
    }

    public void RaiseTicket(Ticket ticket)
    {
        if (IndexOf(tickets, ticket.id) >= 0)
        {
            Log.Warning($"Already existing ticket: {ticket.id}");
            return;
        }

        tickets.Add(ticket with { endTimestamp = 0 });
        UpdateUICallback?.Invoke();
        Trace("Ticket raised", ticket.id);
    }

    public void RushTicket(EntityId entityId)
    {
        int index = IndexOf(scheduledTickets, entityId);
        if (index < 0)
        {
            Log.Warning($"Trying to rush nonexistent ticket: {entityId}");
            return;
        }

        Trace("Rushing ticket", entityId);
        RaiseScheduled(index);
    }

    public void ResolveTicket(EntityId entityId)
    {
        ResolvePendingTickets();
        int index = IndexOf(tickets, entityId);
        if (index >= 0)
        {
            tickets.RemoveAt(index);
            UpdateUICallback?.Invoke();
            Trace("Ticket resolved", entityId);
        }
        else if (pendingTicketsToResolve.Add(entityId))
        {
            Log.Warning($"No match for ticket: {entityId} Adding it to pending to resolve list");
        }
    }

    public void ResolveTicketsByType(TicketType type)
    {
        tickets.RemoveAll(ticket => ticket.type == type);
        UpdateUICallback?.Invoke();
    }

    public void ResolvePendingTickets()
    {
        // The badge refresh calls back into this method, so each round looks afresh.
        while (tickets.FindIndex(WasResolvedEarly) is >= 0 and var index)
        {
            var id = tickets[index].id;
            tickets.RemoveAt(index);
            pendingTicketsToResolve.Remove(id);
            Trace("Ticket found in pending and resolved", id);
            UpdateUICallback?.Invoke();
        }
    }

    /// <summary>Raises what has come due. Each playable scene calls it every frame.</summary>
    public void Update()
    {
        long now = TimeManager.GetTime();
        for (int i = 0; i < scheduledTickets.Count; i++)
        {
            if (scheduledTickets[i].endTimestamp <= now)
                RaiseScheduled(i--);
        }
    }

    /// <summary>Adds the tickets of all jobs under way and of the stored news.</summary>
    public void GenerateFromProgress(GameProgress progress)
    {
        foreach (var job in Jobs.All(progress))
        {
            if (job.EndsAt > TimeManager.GetTime())
                ScheduleTicket(job.Ticket with { endTimestamp = job.EndsAt });
            else
                RaiseTicket(job.Ticket);
        }

        if (News.HasUnseenHorn)
            RaiseTicket(News.HornTicket);
        if (News.UnseenEvents != InternalNotification.EventNotification.None)
            RaiseTicket(News.RewardTicket);
    }

    public bool HasTicketOfType(TicketType type) => CountTicketOfType(type) > 0;

    public int CountTicketOfType(TicketType type) => tickets.Count(ticket => ticket.type == type);

    private static int IndexOf(List<Ticket> list, EntityId id) => list.FindIndex(ticket => ticket.id.Equals(id));

    private static void Trace(string what, EntityId id) => Log.Info($"<color=blue>{what}</color> id: {id}");

    private bool WasResolvedEarly(Ticket ticket) =>
        ticket.type is not (TicketType.NEW_HORN or TicketType.NEW_REWARD)
        && pendingTicketsToResolve.Contains(ticket.id);

    private void RaiseScheduled(int index)
    {
        var ticket = scheduledTickets[index];
        scheduledTickets.RemoveAt(index);
        RaiseTicket(ticket);
    }
}
