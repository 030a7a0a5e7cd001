using Engine;

namespace Guide;

/// <summary>
/// The grandpa explains a figure with a picture: the enemies' reach on levels 8 and 9, the bow in
/// the grass of level 17, the totem of level 19, the barrel of level 29, the slab stones of level 30.
/// The tutorial task that opened it waits until it is closed.
/// </summary>
public partial class GuideWarnAreaDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/GuideWarnAreaDialog";

    public GameObject? WarnAreaObj8;
    public GameObject? WarnAreaObj9;
    public GameObject? WarnAreaObj17_1;
    public GameObject? WarnAreaObj17_2;
    public GameObject? WarnAreaObj19_1;
    public GameObject? WarnAreaObj19_2;
    public GameObject? WarnAreaObj19_3;
    public GameObject? WarnAreaObj29_1;
    public GameObject? WarnAreaObj29_2;
    public GameObject? WarnAreaObj30_1;
    public int index;

    public static GuideWarnAreaDialog? CreatePanel(int languageId, int index)
    {
        var dialog = OpenDialog<GuideWarnAreaDialog>(ResPath, 3, languageId);
        if (dialog != null) dialog.index = index;
        return dialog;
    }

    /// <summary>The picture of the level, and of the index where the level has several.</summary>
    protected override void Start()
    {
        var shown = Level switch
        {
            8 => WarnAreaObj8,
            9 => WarnAreaObj9,
            17 => index switch { 1 => WarnAreaObj17_1, 2 => WarnAreaObj17_2, _ => null },
            19 => index switch { 1 => WarnAreaObj19_1, 2 => WarnAreaObj19_2, 3 => WarnAreaObj19_3, _ => null },
            29 => index switch { 1 => WarnAreaObj29_1, 2 => WarnAreaObj29_2, _ => null },
            30 => WarnAreaObj30_1,
            _ => null,
        };
        shown?.SetActive(true);
    }

    public void OnClose()
    {
        PlayClick();
        if (!Close()) return;
        GuideWarnSteps.CloseTips();
        PlayerSettings.IsGameDialog = false;
    }
}
