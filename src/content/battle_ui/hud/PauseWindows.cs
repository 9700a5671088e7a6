namespace Sondral.Content;

/// <summary>The window over a paused battle, and its question before a surrender.</summary>
public static class PauseWindows
{
    /// <summary>
    /// A column down the right edge, under the pause button, so that the dimmed battlefield with its defences, which
    /// the camera keeps in the middle, shows beside it while the player thinks. It reaches down over the whole of the
    /// Recall button, label and all, and stops above the powers' hint.
    /// </summary>
    public static Rect Pause()
    {
        var window = Windows.Create("CNV_wavePauseMenu", 560, 640, "common_pause");
        window.At(Anchor.TopRight, -34, -150);
        var rows = window.Body.AddColumn(14).Filling(0, 27, 0, 23);
        var (music, musicCheck) = AddSwitch(rows, Icons.Music, "common_music");
        var (sounds, soundsCheck) = AddSwitch(rows, Icons.Sound, "common_sfx");
        var pause = new WavePauseUI
        {
            allContainer = window.Object,
            musicButton = music,
            musicCheck = musicCheck,
            sfxButton = sounds,
            sfxCheck = soundsCheck,
            surrenderButton = rows.AddButton(Tone.Red, "pause_exit", Icons.Surrender).Sized(0, 92),
            resumeButton = rows.AddButton(Tone.Green, "pause_resume", Icons.Play).Sized(0, 92),
        };
        window.Close.OnClick(pause.Resume);
        return window.Root.Add(pause).Rect;
    }

    /// <summary>It lies over the pause window's backdrop.</summary>
    public static Rect Surrender()
    {
        var root = Canvas.Create("CNV_surrenderConfirm", CanvasLayer.Windows + 10);
        var window = root.AddWindow(860, 520, "pause_exit");
        var sheet = window.Body.AddPanel(Skin.Parchment).Filling(0, 10, 0, 124);
        sheet.AddLabel(TextStyle.Ink with { Size = 36 }, "pause_exit_confirmation").Filling(36);
        var choices = window.Body.AddRow(32).AlongBottom(92, 8);
        var question = new SurrenderConfirmUI
        {
            cancel = choices.AddButton(Tone.Blue, "common_cancel", Icons.Back).Sized(330, 92),
            confirm = choices.AddButton(Tone.Red, "pause_exit", Icons.Surrender).Sized(330, 92),
        };
        window.Close.OnClick(question.Cancel);
        return root.Add(question).Rect;
    }

    private static (Button Row, SceneObject Check) AddSwitch(Rect rows, Sprite icon, Words name)
    {
        var row = rows.AddButton(Skin.Inset).Named(name.NameOr("Switch")).Sized(0, 92);
        row.Content.AddIcon(icon).At(Anchor.Left, 20);
        row.Content.AddLabel(TextStyle.Strong, name).Aligned(Anchor.Left).Filling(104, 8, 110, 8);
        var box = row.Content.AddIcon(Skin.CheckBox, 60).At(Anchor.Right, -22);
        return (row, box.Rect.AddIcon(Icons.Check, 56).Object);
    }
}
