/*
 * Assigning signalData writes the signal's origin in the heading and creates one line per callback
 * beneath it. DebugVantorSignal then reads offsetY to place the next panel.
 */
namespace Sondral.Client;

/// <summary>One signal's panel in <see cref="DebugVantorSignal"/>.</summary>
public sealed class DebugWindowSignal : Behaviour
{
    public required Label mainText;
    public required Template debugTextCallback;

    /// <summary>How far the last callback line lies below the panel's top.</summary>
    public float offsetY { get; private set; }

    [NotCopied]
    public VantorSignalDebugData? signalData
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Refresh(value);
        }
    }

    /// <summary>
    /// Only adds lines and clears none, so each record gets a fresh panel.
    /// </summary>
    private void Refresh(VantorSignalDebugData record)
    {
        mainText.Text = $"Signal | From: {record.className}:{record.classLine}";
        float nextLine = this.Rect.Height;
        foreach (var callback in record.callbackDebug)
        {
            // Taken before the line's height is added: a panel of height 40 with two lines of 20
            // ends with 60. Without callbacks it stays 0.
            offsetY = nextLine;
            var line = debugTextCallback.Create<Label>(Object);
            line.Rect.AnchoredPosition = new Vector2(0, -offsetY);
            line.Text = $"\tCallback | From: {callback.className}:{callback.classLine}";
            nextLine += line.Rect.Height;
        }
    }
}
