/*
 * Lets the player pick one of the given sprites and hands its index to the opener only on accept.
 * Initialize creates a button for each sprite, selects one and wires the dialog through Open.
 * Clicks move the mark, and Accept in the base class calls Submit.
 */
namespace Sondral.Client;

public sealed class ChangeAvatarUI : ProfileDialog
{
    public const string TemplatePath = "UI/UserProfile/CNV_AvatarChange";
    public const string ButtonPath = "UI/UserProfile/BTN_avatar";

    public required SceneObject avatarContainer;

    /// <summary>The mark that sits on the chosen avatar.</summary>
    public required Image selectedImage;

    private readonly List<Button> allAvatars = [];
    private Action<int> avatarChangedCallback = null!;
    private int selectedAvatar;

    public void Initialize(Action<int> callback, Sprite[] avatarSprites, int selectedAvatar, Action? onDestroy)
    {
        avatarChangedCallback = callback;
        foreach (var (index, sprite) in avatarSprites.Index())
        {
            var button = Assets.Create<Button>(ButtonPath, avatarContainer);

            // The portrait lies over its frame.
            button.Object.AllInChildren<Image>()[^1].Sprite = sprite;
            button.SetSelectAction(() => SelectAvatar(index, button));
            allAvatars.Add(button);
        }
        // An index outside the list falls back to the first avatar: with 8 sprites, both 8 and -1
        // give 0. At least one sprite is needed, as the button at that index is read next.
        int shown = selectedAvatar >= 0 && selectedAvatar < allAvatars.Count ? selectedAvatar : 0;
        SelectAvatar(shown, allAvatars[shown]);
        Open(onDestroy);
    }

    public void SelectAvatar(int avatarIndex, Button avatarReference)
    {
        selectedAvatar = avatarIndex;
        selectedImage.SetActive(true);
        selectedImage.Object.SetParent(avatarReference.Object);
        // Disabling only the chosen button also enables again the one chosen before it.
        foreach (var button in allAvatars)
            button.Enabled = button != avatarReference;
    }

    protected override void Submit()
    {
        InterfaceSounds.Select();
        avatarChangedCallback(selectedAvatar);
    }
}
