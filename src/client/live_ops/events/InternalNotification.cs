namespace Sondral.Client;

/// <summary>Which live events have something that the player has not seen yet. <see cref="News"/> stores it.</summary>
public static class InternalNotification
{
    [Flags]
    public enum EventNotification
    {
        None = 0,
        WarDeclaration = 1,
        MandateOfDuve = 2,
        Valkyries = 4,
    }

    public static bool HasNotificationByType(EventNotification notifications, EventNotification typeToCheck) =>
        (notifications & typeToCheck) != 0;
}
