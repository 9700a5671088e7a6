namespace Sondral.Content;

/// <summary>An illustrated tale that is shown where other games play a video. It runs on real time.</summary>
public sealed class SagaCard : Behaviour
{
    public const string Path = "UI/Common/CNV_SagaCard";
    public const float Seconds = 5;

    private static readonly string[] Tales = ["world_tree", "serpent", "bridge"];
    private static int told;

    public required Image picture;
    public required Label title;
    public required Label tale;
    public required Label note;
    public required ProgressBar progress;

    private Action<bool>? ended;

    /// <param name="rewarded">Whether to say that leaving early forfeits a reward.</param>
    /// <param name="ended">Told whether the card was seen to its end. Also called if it goes with its scene.</param>
    public static void Show(bool rewarded, Action<bool> ended)
    {
        var card = Assets.Create<SagaCard>(Path);
        string name = Tales[told++ % Tales.Length];
        card.ended = ended;
        card.picture.Sprite = Sprites.Get("sagas/" + name);
        new Words($"saga_{name}_title").WriteOn(card.title);
        new Words($"saga_{name}").WriteOn(card.tale);
        card.note.SetActive(rewarded);
        BackKeyHolders.Hold(card.DestroyCard);
    }

    internal static Rect Build()
    {
        var window = Windows.Create("CNV_SagaCard", 1400, 980, layer: CanvasLayer.Messages - 10);
        window.Backdrop!.Alpha = 0.88f;
        var frame = window.Body.AddPanel(Skin.Inset).AlongTop(540);
        var view = frame.AddGroup("View").Filling(8);
        view.Add<Clip>();
        var card = window.Root.Add(
            new SagaCard
            {
                picture = view.AddImage(null).Filling(-2),
                title = window.Title,
                tale = window
                    .Body.AddPanel(Skin.Parchment)
                    .Filling(0, 552, 0, 68)
                    .AddLabel(TextStyle.Ink with { Size = 36 })
                    .Filling(new Insets(48, 22)),
                progress = window.Body.AddProgressBar(Skin.BarGold).AlongBottom(52, 4),
                note = window.Body.AddLabel(TextStyle.StrongSmall, "saga_stay").AlongBottom(52, 4, 90),
            }
        );
        card.progress.Label.Aligned(Anchor.Right).Filling(new Insets(24, 0));
        window.Close.OnClick(card.DestroyCard);
        return window.Root;
    }

    protected override void OnStart() =>
        Tween.Value(0, 1, Seconds, ShowProgress).OwnedBy(Object).Unscaled().OnComplete(DestroyCard);

    /// <summary>The card stands over every window, so the back key closes it as its close button does, and reaches no
    /// window under it, whose closing would take the reward away.</summary>
    protected override void OnDestroy()
    {
        BackKeyHolders.LetGo(DestroyCard);
        ended?.Invoke(progress.Bar.Fill >= 1);
    }

    private void DestroyCard() => this.DestroyObject();

    private void ShowProgress(float share)
    {
        progress.Bar.Fill = share;
        progress.Label.Text = Maths.CeilToInt(Seconds * (1 - share)).ToString();
    }
}
