/*
 * Runs a wave from its start to the clean-up and keeps the next one waiting. StartWave takes
 * nextWave into CurrentWave, fills the spawn queue and readies the defences. EndWinLosePhase
 * reports the result, shows it, and requests the following wave, which GetWaveModelResponse puts
 * into nextWave. It hands BattleCleanup to the pop-up manager, and that method returns the field
 * to preparation. The win and isSurrender flags must be settled before EndWinLosePhase runs.
 */
namespace Sondral.Client;

// The start of a wave, its result, and the clean-up that makes room for the next.
public partial class WaveGameManager
{
    private const int VictorySound = 2;
    private const int DefeatSound = 3;
    private const int WaveStartSound = 4;
    private const float PaddingSeconds = 1.5f;
    /// <summary>
    /// The point that heroes on the wall look toward.
    /// </summary>
    private static readonly Vector3 Forecourt = new(9, 0, 20);

    private readonly StreakCounter streakCounter = new(0);
    private CombatAudioEffects? combatAudio;

    /// <summary>Takes the wave that has arrived, or else fights the last one again. Before the very first it does nothing.</summary>
    public void StartWave()
    {
        (CurrentWave, nextWave) = (nextWave ?? CurrentWave, null);
        if (CurrentWave is not { } wave)
            return;
        AreaManager.AdsManager.ClearVideoShown();
        Log.Info(
            $"Set current wave: {wave.WaveId} - WinWaveCount: {Progress.WinWaveCount} - WaveType: {wave.WaveType}"
        );
        Schedule(wave);
        SoundTheHorn();
        MoveHerosToWall();
        ManDefences();
        TweenCameraPadding(Vector2.Zero, waveCameraPadding);
        Analytics.Send("WavePlay", ("WaveID", $"{Progress.WinWaveCount}"));
        // The phase changes last, when the queue, the timers and the defences are ready for it.
        SelectGamePhase(GamePhase.wave);
    }

    public void MoveHerosToWall()
    {
        // Empty slots are skipped but still counted, so the hero of slot 2 stands at
        // HeroesPositions[2] even if slot 1 is empty.
        foreach (var (slot, squad) in AreaManager.DefenderManager.HeroSquads.Index())
        {
            if (!squad.Exists())
                continue;
            squad.Hero.ResetUnit();
            squad.MoveTo(WaveWall.HeroesPositions[slot].Position);
            squad.HeroLookToward(Forecourt);
        }
    }

    public IEnumerator<Wait> EndWinLosePhase()
    {
        var report = WaveMonitor.WaveFinished(win);
        yield return Wait.EndOfFrame;
        waveFinished = true;
        // The last blow of a frame can land after its click on pause, and the result runs on game time.
        Stage.Find<SurrenderConfirmUI>().DestroyObject();
        Stage.Find<WavePauseUI>()?.Resume();
        SoundTheResult();
        // The tutorial sends the first wave's report itself.
        if (report.waveId > 1 || Progress.CurrentWaveType == WaveType.Standard)
            Services.wave.PostWaveResult(report, Progress.WaveObstacles);
        TweenCameraPadding(waveCameraPadding, Vector2.Zero);

        // Before the pop-up, which shows the new streak, and before isSurrender is cleared, which
        // this reads.
        UpdateStreak();
        PopUpManager.Instance.CallPopUp(
            win ? "UI/Wave/CNV_victory" : "UI/Wave/CNV_defeat",
            null,
            goldReward,
            bloodReward,
            streakCounter.Streak,
            AreaManager,
            isSurrender
        );
        // A surrender counts for one battle, so the flag falls once the streak and the pop-up have
        // used it.
        isSurrender = false;
        // The value assigned to Progress is also the argument, so both get the same streak.
        NetworkManager.Instance.AddWavesStreak(Progress.WavesStreakCount = streakCounter.Streak);

        SessionManager.Instance.sessionAnalitics.OnWaveFinished(win);
        int waveId = CurrentWave!.WaveId;
        // Reports each wave up to 100, then every fifth up to 1000: 105 is sent, 106 and 1005 are
        // not. The number sent is WinWaveCount as it stands before CountVictory runs.
        if (waveId <= 100 || (waveId <= 1000 && waveId % 5 == 0))
            Analytics.Send(win ? "WaveWin" : "WaveLose", ("WaveID", $"{Progress.WinWaveCount}"));
        // After wave 7, a win requests wave 8 and a defeat requests 7 again.
        if (win)
            CountVictory(waveId);
        else
            GenerateWave(waveId, wavePlayed: true);
        VantorInjector.Instance.InjectInstance<VantorEngineSocial>()?.UpdateRateButton();
        // Handed over and not called, so the battlefield stays as it is until the pop-up manager
        // invokes it.
        PopUpManager.Instance.NoMorePopUps = BattleCleanup;
    }

    public void BattleCleanup()
    {
        // First, while those who bear them still stand.
        statusEffectManager.ClearAllStatusEffects();
        OnResume();
        WaveWall.Reset();
        Squads.ForEach(squad => squad.DestroySquad());
        Squads.Clear();
        AreaManager.DefenderManager.ResetHeroes();
        SelectGamePhase(GamePhase.preparation);
        squadFactory.UnitFactory.FreePool();
        canContinueToPreparation = true;
        StandDefencesDown();
        Interface.MainUI.SetArea(AreaManager.Areas.wave);
        waveFinished = false;
        AreaManager.AdsManager.TryShowInterstitial();
    }

    /// <summary>
    /// The number is held between 1 and MAX_WAVE_ID, so a win in the last wave requests that wave
    /// again.
    /// </summary>
    public void GenerateWave(int WaveToGenerate, bool wavePlayed) =>
        Services.wave.GetWaveModel(Math.Clamp(WaveToGenerate, 1, MAX_WAVE_ID), wavePlayed, GetWaveModelResponse);

    /// <summary>
    /// Receives the answer to GenerateWave. The wave waits in nextWave until StartWave takes it,
    /// and a later answer replaces one that is still waiting.
    /// </summary>
    public void GetWaveModelResponse(GetNextWaveResponse response)
    {
        ServiceLog.Entry("Wave/GetNextWave", LogLocation.client, LogServiceType.response);
        var wave = nextWave = response.wave;
        Log.Info($"Wave Received: nextWave {wave.WaveId}");
        (Progress.CurrentWaveType, Progress.WaveNumber) = (wave.WaveType, wave.WaveId);
    }

    private void Schedule(WaveModel wave)
    {
        WaveMonitor.StartReport(wave.WaveId, WaveTime);
        // Squads left over from the last wave would otherwise spawn ahead of the new ones.
        toSpawn.Clear();
        wave.Squads.ForEach(toSpawn.Enqueue);
        WaveTime.Reset(wave.WaveTime);
        HeroSpawnTimer.Reset();
        // Rewards are counted for each wave afresh, and the result pop-up shows them.
        goldReward = bloodReward = 0;
    }

    private void SoundTheHorn()
    {
        AudioController.Instance.PlayAreaSound(WaveStartSound);
        PlayMusic(DynamicMusicTrack.wave, fadeOut: 4, fadeIn: 0);
        combatAudio.DestroyObject();
        // The field keeps the object so that it can be destroyed later, while CombatSound is what
        // SoundTheResult sets to null to silence the fight.
        AudioController.Instance.CombatSound = combatAudio = combatAudioPrefab.Create<CombatAudioEffects>();
        combatAudio.Initialize((AreaCameraBehavior)AreaManager.CameraBehavior);
    }

    private void SoundTheResult()
    {
        AudioController.Instance.PlayAreaSound(AreaManager.Areas.wave, win ? VictorySound : DefeatSound);
        PlayMusic(DynamicMusicTrack.preWave, fadeOut: 0.1f, fadeIn: 1);
        combatAudio.OrNull()?.PrintAndClearDebugReport();
        combatAudio.DestroyObject();
        // Survivors go on striking, unheard.
        AudioController.Instance.CombatSound = null;
    }

    private void ManDefences()
    {
        foreach (var obstacle in WaveBattlefield.waveObstacles)
            obstacle.OnStartWave();
        // Baked once the obstacles have reacted to the start, so that the meshes match them.
        WaveBattlefield.BakeUnitsMeshes();
        WaveBattlefield.SetBasesActive(false);
        towers.ForEach(tower => tower.StartCombat());
        Interface.IconsUI.ShowHideTargetPoints(false);
        WaveWall.CanUpdateSkillTimers = true;
        WaveWall.StartCombat();
    }

    /// <summary>
    /// The counterpart of ManDefences. The meshes are baked at the end, after the bases and
    /// obstacles have changed.
    /// </summary>
    private void StandDefencesDown()
    {
        WaveBattlefield.SetBasesActive(true);
        // The number of victories may have grown since the last call, so new places can open here.
        UpdateBases(showUI: true);
        foreach (var obstacle in WaveBattlefield.waveObstacles)
            obstacle.OnEndWave();
        towers.ForEach(tower => tower.RemoveFromCombat());
        WaveWall.RemoveFromCombat();
        Interface.IconsUI.ShowHideTargetPoints(true);
        WaveBattlefield.BakeUnitsMeshes();
    }

    /// <summary>
    /// X is the top padding and Y the right one. StartWave goes from zero to waveCameraPadding, and
    /// EndWinLosePhase goes back.
    /// </summary>
    private void TweenCameraPadding(Vector2 from, Vector2 to)
    {
        var camera = AreaManager.CameraBehavior;
        Tween
            .Of(
                Object,
                () => from,
                to,
                PaddingSeconds,
                padding => (camera.TopDynamicPadding, camera.RightDynamicPadding) = (padding.X, padding.Y)
            )
            .Eased(Ease.OutQuart);
    }

    private void UpdateStreak()
    {
        // A surrender has its own streak rule and leaves early, so it neither completes the
        // mission nor brings up the resource pack.
        if (isSurrender)
        {
            streakCounter.Surrender();
            return;
        }
        SessionManager.Instance.MissionProgress.ReportMissionCompleted(MissionType.PLAY_WAVE);
        streakCounter.UpdateStreak(win);
        // Tested for equality, so the offer comes as the streak arrives at the trigger and not at
        // each win beyond it: with a trigger of 3, at 3 but not at 4.
        if (streakCounter.Streak == StorePacks.Parameter("resourcepack_streak_trigger"))
            SessionManager.Instance.Market.ShowResourcePackPopup(AreaManager);
    }

    private void CountVictory(int waveId)
    {
        // Raised before the request, because the answer writes WaveNumber too. In the other order,
        // an answer that came at once would set 8 and this would make it 9.
        Progress.WaveNumber++;
        GenerateWave(waveId + 1, wavePlayed: true);
        EventManager.Instance.RaiseUserEvent(Deed.WAVE_VICTORY, Vector3.Zero);
        Progress.WarFavor += WarFavor.PerWin;
        // Passes on the new total, not the gain.
        NetworkManager.Instance.AddWarFavor(Progress.WarFavor);
        NetworkManager.Instance.CheckNewReward(AreaManager.ProgressManager, 0);
        WaveResults.CountWin(Progress);
    }
}
