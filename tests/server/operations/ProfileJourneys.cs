/*
 * Checks which names and avatars an update request accepts: the Refused rows must be turned away
 * with 602, and allowed pairs must be read back from the save unchanged.
 */
namespace Sondral.Tests;

public class ProfileJourneys : Journey
{
    /// <summary>
    /// Avatar rows share the plain name "Ulf" and name rows share avatar 0, so each refusal has one
    /// cause. LongestName + 1, -1 and AvatarCount sit just outside their limits.
    /// </summary>
    public static TheoryData<string, int> Refused =>
        new()
        {
            { new string('a', 500_000), 0 },
            { new string('a', PlayerProfile.LongestName + 1), 0 },
            { "Ulf\0", 0 },
            { "Ulf\n", 0 },
            { "Ulf\u200F", 0 },
            { "\u202Efl U", 0 },
            { "Ulf\u2066", 0 },
            { "Ulf\u2028the", 0 },
            { "", 0 },
            { new string(' ', 10), 0 },
            { "\u200B\u3000", 0 },
            { "Ulf the 🦊", 0 },
            { "علي", 0 },
            { "Ulf", -1 },
            { "Ulf", PlayerProfile.AvatarCount },
            { "Ulf", int.MaxValue },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ANameOrAvatarThatTheWindowCannotMakeIsRefused(string name, int avatar) =>
        Game.InVain(new UpdateUserRequest { NewName = name, AvatarId = avatar }, 602);

    [Theory]
    [InlineData("Åsa Ørnulfsdótt", 14)]
    [InlineData("Сигурд", 7)]
    [InlineData("乌尔夫这个说话问题让进过实现长", 3)]
    public void ANameAndAvatarThatTheWindowAllowsAreKept(string name, int avatar)
    {
        Game.Do(new UpdateUserRequest { NewName = name, AvatarId = avatar });
        Assert.Equal((name, avatar), (Game.Save.User.UserName, Game.Save.User.AvatarId));
    }
}
