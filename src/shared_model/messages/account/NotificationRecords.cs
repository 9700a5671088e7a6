/*
 * Holds the data for push messages: a token record ties a user to a device platform, and a view
 * holds the text, image and navigation target of one message. Both carry a UserId, which links
 * messages to tokens.
 */
namespace Sondral;

/// <summary>
/// The values are implicit, NONE 0 and STORE 1, so add new ones at the end to keep stored numbers
/// valid.
/// </summary>
public enum NavigationType
{
    NONE,
    STORE,
}

/// <summary>A player's push-messaging token.</summary>
public class FCMUserToken
{
    public long Id { get; set; }
    public long UserId { get; set; }
    public string? Token { get; set; }
    public DateTimeOffset TokenDate { get; set; }
    public PlatformType PlatformType { get; set; }
}

/// <summary>A push message as the player sees it.</summary>
public class NotificationView
{
    public long UserId { get; set; }
    public string? Title { get; set; }
    public string? Body { get; set; }
    public string? ImageUrl { get; set; }
    public NavigationType Navigation { get; set; }
    public DateTimeOffset Date { get; set; }
}
