namespace Sondral.Content;

/// <summary>The places where towers stand, with the marks that hang over them.</summary>
public static class TowerSlots
{
    private const float SecondsOfLockText = 3;

    /// <summary>Its local +z looks at the road.</summary>
    public static TowerBase Add(SceneObject? parent, int id)
    {
        var root = new SceneObject($"Tower slot {id}", parent)
        {
            Tag = EngineTags.TOWERBASE,
            Layer = EngineLayers.TOWER_INDEX,
        };
        root.Add(new BoxCollider { Size = new Vector3(4.6f, 1, 4.6f), Center = Vector3.UnitY * 0.3f });
        root.Add(new NavBlocker { Size = new Vector2(3) });

        var marks = Canvas.Create("Marks", CanvasLayer.Icons - 1);
        marks.SetParent(root);
        // The side towers open as a pair, and this base stays through a battle, padlock and all.
        marks.Active = id != WaveGameManager.BACK_SIDETOWER_ID;
        var padlock = marks.AddButton(Icons.Lock).Named("Lock").Sized(52).Hidden();
        var notice = marks.AddCounter(Icons.Lock, 240).Named("Unlocking wave").Hidden();
        var dust = root.AddDust(ValleyPlan.TowerRadius);
        dust.PlayOnEnable = false;

        var slot = root.Add(
            new TowerBase
            {
                Id = id,
                renderer = root.AddModel("Flagstones", TowerShapes.Slot),
                availableParticles = root.AddInvitation(radius: 1.75f, shown: false),
                lockedImage = notice.Rect,
                lvlText = notice.Label,
                lockedImageButton = padlock.Face,
                moveIndicatorGO = AddIndicator(marks, Tone.Green, Icons.Move),
                swapIndicatorGO = AddIndicator(marks, Tone.Blue, Icons.Swap),
                moveTowerFX = dust,
                slotSprite = Icons.TowerSide,
            }
        );
        padlock.OnClick(() =>
        {
            slot.ShowLockedTextInfo();
            root.After(SecondsOfLockText, slot.HideLockedTextInfo);
        });
        return slot;
    }

    /// <summary>Only a picture: the click goes through it to the slot or tower beneath.</summary>
    private static Rect AddIndicator(Rect marks, Tone tone, Sprite icon)
    {
        var disc = marks.AddIcon(Skin.RoundButton(tone), 92).Named(icon.Name).Rect;
        disc.AddIcon(icon, 58);
        return disc;
    }
}
