namespace Sondral.Content.Tests;

public class AvatarsTests
{
    /// <summary>The server refuses an avatar that is not offered, so both must count the same faces.</summary>
    [Fact]
    public void EveryAvatarThatTheServerAllowsIsOffered()
    {
        Avatars.Register();
        Assert.Equal(PlayerProfile.AvatarCount, Assets.LoadAll<Sprite>("Atlas/UserPortraits").Count());
    }
}
