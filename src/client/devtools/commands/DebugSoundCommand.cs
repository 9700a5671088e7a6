/*
 * Offers console commands that mute sound and music and tune the combat audio, by writing to
 * static settings.
 */
namespace Sondral.Client;

public sealed class DebugSoundCommand : AbstractCommanderHolder
{
    private const int MostSources = 32;

    public void CMD_DisableSound() => AudioController.MuteSFX = true;

    /// <summary>
    /// Commands are laid out in order of declaration, so this method must stay directly after
    /// CMD_DisableSound to share its row.
    /// </summary>
    [DebugCommandAppendRight]
    public void CMD_EnableSound() => AudioController.MuteSFX = false;

    public void CMD_DisableMusic() => AudioController.MuteMusic = true;

    [DebugCommandAppendRight]
    public void CMD_EnableMusic() => AudioController.MuteMusic = false;

    /// <summary>
    /// Sets the minimum repetition time by way of CMD_CombatRepetitionTime, so the same limits
    /// apply.
    /// </summary>
    public void CMD_EnableDisable(float repetitionTime) => CMD_CombatRepetitionTime(repetitionTime);

    public void CMD_CombatPitchShift(float pitchShift) => CombatAudioEffects.PitchShift = Maths.Clamp01(pitchShift);

    /// <summary>
    /// A value of 40 is stored as 32, and -3 as 0.
    /// </summary>
    public void CMD_CombatPolyphony(int polyphony) =>
        CombatAudioEffects.SourcePolyphony = Math.Clamp(polyphony, 0, MostSources);

    public void CMD_CombatRepetitionTime(float repetitionTime) =>
        CombatAudioEffects.MinRepetitionTime = Maths.Clamp01(repetitionTime);
}
