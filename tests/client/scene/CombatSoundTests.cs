using Sondral.Content;

namespace Sondral.Client.Tests;

public sealed class CombatSoundTests : ClientTest
{
    private readonly MeleeBehaviour striker = new SceneObject("Striker").Add<MeleeBehaviour>();

    public CombatSoundTests()
    {
        Assets.Create("Audio/AudioController");
        Step();
        striker.Initialize(null, new CombatUnit(), null, CombatSoundEffect.metal_weapon);
    }

    [Fact]
    public void AStrikeIsHeardWhileTheWavesPoolLivesAndDoesNothingOnceItIsGone()
    {
        // Inactive, the camera only marks the place that the pool listens from.
        var camera = new SceneObject("Camera") { Active = false }.Add(
            new AreaCameraBehavior { MainCamera = null!, MainCameraConfiguration = new() }
        );
        var pool = CombatSounds.Pool.Create<CombatAudioEffects>();
        pool.Initialize(camera);
        AudioController.Instance.CombatSound = pool;
        striker.AttackEvent();
        Assert.Equal(1, Playing(pool));

        // The battle is over, but the survivors go on striking, and must not fail for want of a pool.
        pool.DestroyObject();
        Step();
        striker.AttackEvent();
        AudioController.Instance.CombatSound = null;
        striker.AttackEvent();
    }

    private static int Playing(CombatAudioEffects pool) =>
        pool.Object.Children.Count(speaker => speaker.Require<AudioSource>().IsPlaying);
}
