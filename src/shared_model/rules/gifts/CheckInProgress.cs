/*
 * Carries one check-in record as plain data, with no logic.
 */
namespace Sondral;

public sealed class CheckInProgress
{
    public string? CheckInProgressId { get; set; }
    public string? CognitoUserName { get; set; }
    public DateTime CheckInDate { get; set; }
    public long CheckIn { get; set; }
}
