/*
 * Keeps one pending offer of a video reward and settles it when the video is over. The Show
 * methods and TryShowBuildingRewardButton fill pending, OnShowVideo starts the video, and OnUpdate
 * polls the ad engine's status until it reads completed or failed. On completion
 * VideoRewardFinished pays by the offer's type, runs its callback and empties pending.
 * Interstitials follow a separate count of waves, tied to the videos through the SkipAds credits.
 * Initialize must run before the public methods are used.
 */
using static Sondral.Client.VantorEngineAds;

namespace Sondral.Client;

/// <summary>Decides when a video is offered or an interstitial shown, and pays what a watched video earns.</summary>
public sealed class AdsManager : Behaviour
{
    private const string EventParameter = "VideoRewardEvent";

    /// <summary>The panel of the last offer.</summary>
    public VideoRewardUI? videoRewardInstance;

    private VantorEngineAds ads = null!;
    private ProgressManager progressManager = null!;
    private int interstitialInterval;
    /// <summary>
    /// A type of Null stands for no offer, and the field itself is never null.
    /// </summary>
    private Offer pending = new(VideoRewardType.Null);

    public enum VideoRewardType
    {
        Null,
        WaveReward,
        RaidReward,

        /// <summary>A rush.</summary>
        CityReward,
        CityRaidReward,
    }

    /// <summary>The analytics event of each <see cref="VideoRewardType"/>, by value.</summary>
    private enum FLRY_EVENT_VIDEOREWARD
    {
        error,
        VideoWaveReward,
        VideoFoodReward,
        VideoRushReward,
        DoubleRaidVideo,
    }

    private static CurrencyManager Wallet => CurrencyManager.Instance;
    private VideoRewardProgress Videos => progressManager.Progress.VideoReward;

    public void Initialize(ProgressManager progress)
    {
        (ads, progressManager) = (VantorInjector.Instance.Require<VantorEngineAds>(), progress);
        interstitialInterval = ads.AdsIntertitialsWaveInterval;
    }

    public bool CheckVideoReward() => ads.CheckVideoReward();

    public void OnShowVideo()
    {
        Log.Info("AdsManager.OnShowVideo()");
        ads.ShowVideoReward();
    }

    public void OnShowVideo(VideoRewardType typeOverride, Action? callbackOverride)
    {
        // Only the type and the callback are replaced. Amounts, streak and city stay as the last
        // offer set them.
        pending = pending with { Type = typeOverride, Callback = callbackOverride };
        OnShowVideo();
    }

    /// <param name="streak">Wins in a row; losses count from 0 downwards.</param>
    public void TryShowWaveVideoRewardPopup(
        VideoRewardUI container,
        int baseGoldReward,
        int baseBloodReward,
        int streak
    )
    {
        // The panel's own rewardType goes into the offer, and so decides which branch of Pay runs
        // later. The streak and base blood are carried along because the server call in PayWave
        // needs them.
        if (
            CheckVideoReward()
            && WaveVideoOffer.WhyNot(streak) is null
            && WaveVideoOffer.For(streak, baseBloodReward) is { } offer
        )
            Present(
                container,
                new Offer(container.rewardType)
                {
                    Gold = offer.Gold,
                    Essence = offer.Essence,
                    Multiplier = offer.Multiplier,
                    Streak = streak,
                    BaseBlood = baseBloodReward,
                }
            );
    }

    public void TryShowRaidRewardPopup(VideoRewardUI? container, int currentFood)
    {
        // The existence check has to stand before the use of container below. Food exactly at the
        // cap still qualifies, and there must be room in store for the reward.
        if (
            !CheckVideoReward()
            || !container.Exists()
            || currentFood > VideoRewardsUtils.Variable("RaidsFoodReward_Cap")
            || !VideoRewardsUtils.HasRoomForFoodReward(
                ResourceBuilding.FreeStock(ResourceType.food, progressManager.Progress.Buildings, currentFood)
            )
        )
            return;
        if (VideoRewardsUtils.IsFoodVideoDue(Videos.RaidVideoTimeStamp, TimeManager.GetTime()))
            Present(container, new Offer(container.rewardType) { Food = VideoRewardsUtils.FoodReward });
    }

    /// <summary>Offers to multiply what a small city yielded. The caller has checked that a video is ready.</summary>
    public void ShowCityRaidRewardButton(VideoRewardUI container, string cityRaided)
    {
        int multiplier = VideoRewardsUtils.SmallCitiesMultiplier;
        Present(container, new Offer(container.rewardType) { Multiplier = multiplier, City = cityRaided });
    }

    /// <summary>Whether the allowances leave room for one more rush.</summary>
    public bool TryShowBuildingRewardButton(Action? callback)
    {
        // Only the counts are judged here, not their time stamps, so a used-up allowance blocks
        // the rush until the count is reset, as CheckVideoRewardTimers does.
        if (
            !VideoRewardsUtils.IsThereEnoughDailyVideos(Videos.DailyVideoCount)
            || !VideoRewardsUtils.IsThereEnoughTemporaryVideos(Videos.TemporaryVideoCount)
        )
            return false;
        // Repeated calls keep the first offer with its callback and report it as shown only once.
        // An offer of another type is left alone too, while the method still returns true.
        if (pending.Type == VideoRewardType.Null)
        {
            pending = new Offer(VideoRewardType.CityReward) { Callback = callback };
            Report("Show");
        }
        return true;
    }

    public void ClearBuildingReward() => pending = pending with { Type = VideoRewardType.Null, Callback = null };

    public void ClearVideoShown() => videoRewardInstance.OrNull()?.FinishAd();

    /// <summary>Counts a rush against the allowances.</summary>
    public void OnVideoRewardShowed()
    {
        VideoRewardsUtils.CountVideo(Videos, TimeManager.GetTime());
        // Checked after counting, so the event goes out with the very video that uses up the
        // allowance.
        if (!VideoRewardsUtils.IsThereEnoughTemporaryVideos(Videos.TemporaryVideoCount))
            Analytics.Send("TemporaryVideorush", ("DailyVideoCount", $"{Videos.DailyVideoCount}"));
        if (!VideoRewardsUtils.IsThereEnoughDailyVideos(Videos.DailyVideoCount))
            Analytics.Send("AllDailyVideorush");
    }

    /// <summary>Renews the allowances whose time is over.</summary>
    public void CheckVideoRewardTimers()
    {
        var (videos, now) = (Videos, TimeManager.GetTime());
        if (videos is { DailyVideoCount: 0, TemporaryVideoCount: 0 })
            return;
        bool isNewDay = !VideoRewardsUtils.IsInDailyInterval(videos.DailyVideoTimeStamp, now);
        if (isNewDay)
            (videos.DailyVideoCount, videos.DailyVideoTimeStamp) = (0, 0);
        // A new day renews the short allowance as well, even if its own interval is still running.
        if (isNewDay || !VideoRewardsUtils.IsInTemporaryInterval(videos.TemporaryVideoTimeStamp, now))
            (videos.TemporaryVideoCount, videos.TemporaryVideoTimeStamp) = (0, 0);
    }

    /// <summary>After a battle. One is due every so many waves, and watched videos put it off.</summary>
    public void TryShowInterstitial()
    {
        Log.Info("Try Show Intertitial");
        // During tutorials no interstitial is shown, and the wave counter stands still too.
        if (
            !progressManager.IsHeroTutorialFinished()
            || progressManager.TutorialManager.currentTutorial != TutorialType.NONE
        )
            return;
        // CheckInterstitialInterval also spends SkipAds credits, and it is reached only when an
        // interstitial is ready. Turning the two conditions round would use up credits while there
        // is nothing to show.
        if (ads.CheckInterstitial() && CheckInterstitialInterval())
        {
            ads.ShowInterstitial();
            ads.InterstitialWaveCounter = 1;
        }
        else if (ads.InterstitialWaveCounter < interstitialInterval)
            ads.InterstitialWaveCounter++;
    }

    public void VideoRewardFinished()
    {
        var earned = Pay(pending);
        // The callback may change pending, for instance through ClearBuildingReward, so the report
        // uses this copy.
        var watched = pending;
        pending.Callback?.Invoke();
        Report("Watch", watched);
        ClearVideoShown();
        pending = new Offer(VideoRewardType.Null);
        // Without this, OnUpdate would find the status still completed and finish the same video
        // again.
        ads.SetVideoRewardStatus(VideoRewardStatus.IDLE);
        earned?.Show();
    }

    protected override void OnUpdate()
    {
        // The status is null before Initialize, and neither branch runs. A failed video closes the
        // panel without paying.
        var status = ads.OrNull()?.GetVideoRewardStatus();
        if (status == VideoRewardStatus.FAILED)
            ClearVideoShown();
        else if (status == VideoRewardStatus.COMPLETED)
            VideoRewardFinished();
    }

    private bool CheckInterstitialInterval()
    {
        // Credits hold back a due interstitial, one battle each. With an interval of 5, a counter
        // of 5 and two credits, the next two calls only spend them and the third shows the ad. At
        // a counter of 3 the same two credits are dropped, since two waves are still to go. An
        // interval of 0 or less never shows one.
        int wavesToGo = interstitialInterval - ads.InterstitialWaveCounter;
        if (interstitialInterval > 0 && wavesToGo == 0 && ads.SkipAds < 1)
            return true;
        // Credits that would run out before the next one is due are dropped.
        ads.SkipAds = wavesToGo >= ads.SkipAds ? 0 : Math.Max(0, ads.SkipAds - 1);
        return false;
    }

    private void Present(VideoRewardUI container, Offer offer)
    {
        (pending, videoRewardInstance) = (offer, container);
        container.Show(offer.Essence, offer.Gold, offer.Food, offer.Multiplier, Watch);
        Report("Show");

        void Watch()
        {
            OnShowVideo();
            // The credit is given when the video is started, not when it is finished. PayWave adds
            // a second for a wave video watched to the end.
            ads.SkipAds++;
        }
    }

    /// <returns>What to show the player, if anything.</returns>
    private Rewards? Pay(Offer offer)
    {
        // A rush has no branch here, because its reward is the offer's callback.
        switch (offer.Type)
        {
            case VideoRewardType.WaveReward:
                return PayWave(offer);
            case VideoRewardType.RaidReward:
                // The food is credited at once, but the time stamp that decides when the next food
                // video is due comes with the server's answer.
                Services.videoRewards.GetRaidVideoReward(
                    offer.Food,
                    answer => Videos.RaidVideoTimeStamp = answer.raidRewardTimeStamp
                );
                Wallet.AddAmountClient(ResourceType.food, offer.Food, "RaidFoodReward");
                return new Rewards().With(ResourceType.food, offer.Food);
            case VideoRewardType.CityRaidReward when offer.City != "":
                // The raid itself has paid once.
                PayCity(offer.City, offer.Multiplier - 1);
                break;
        }
        return null;
    }

    private Rewards PayWave(Offer offer)
    {
        Services.videoRewards.GetWaveVideoReward(offer.Streak, offer.BaseBlood, offer.Gold, offer.Essence);
        ads.SkipAds++;
        var earned = new Rewards();
        foreach (
            var (type, amount) in new[] { (ResourceType.gold, offer.Gold), (ResourceType.classPoint, offer.Essence) }
        )
        {
            Wallet.AddAmountClient(type, amount, "Ads?");
            // Leaves a zero amount out of the popup.
            if (amount > 0)
                earned.With(type, amount);
        }
        return earned;
    }

    /// <summary>
    /// The times are those on top of the raid's own pay: a multiplier of 3 arrives here as 2, for
    /// three times the loot in total.
    /// </summary>
    private void PayCity(string city, int times)
    {
        var loot = RaidUtils.GetWinRewards(100, city);
        Services.videoRewards.GetCityRaidVideoReward(city);
        Wallet.AddAmountClient(ResourceType.gold, loot.Gold * times, "RaidCityReward");
        Wallet.AddAmountClient(ResourceType.classPoint, loot.Esscence * times, "RaidCityReward");
        progressManager.Progress.WarFavor += loot.WarFavor * times;
    }

    private void Report(string what, Offer? offer = null)
    {
        offer ??= pending;
        // The two enums are matched by number, so their order must stay the same: RaidReward is 2
        // and is sent as VideoFoodReward.
        string name = ((FLRY_EVENT_VIDEOREWARD)offer.Type).ToString();
        // A streak of 0 is already a loss, so only positive ones are sent as wins.
        if (offer.Type == VideoRewardType.WaveReward)
            Analytics.Send(name, (EventParameter, what), ("WaveRewardStreak", offer.Streak > 0 ? "Win" : "Loss"));
        else
            Analytics.Send(name, (EventParameter, what));
    }

    /// <summary>What the next watched video earns.</summary>
    private sealed record Offer(VideoRewardType Type)
    {
        public int Gold { get; init; }
        public int Essence { get; init; }
        public int Food { get; init; }
        public int Multiplier { get; init; } = 1;
        public int Streak { get; init; }
        public int BaseBlood { get; init; }
        public string City { get; init; } = "";
        public Action? Callback { get; init; }
    }
}
