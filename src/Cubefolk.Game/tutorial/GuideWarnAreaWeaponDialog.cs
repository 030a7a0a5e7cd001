using Engine;

namespace Guide;

/// <summary>Levels 8 and 9: the weapon that beats the enemy just shown, and where to stand with it.</summary>
public partial class GuideWarnAreaWeaponDialog : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/GuideWarnAreaWeaponDialog";

    public GameObject? WeaponObj8;
    public GameObject? WeaponObj9;

    public static GuideWarnAreaWeaponDialog? CreatePanel(int languageId) => OpenDialog<GuideWarnAreaWeaponDialog>(ResPath, 3, languageId);

    protected override void Start()
    {
        WeaponObj8?.SetActive(Level == 8);
        WeaponObj9?.SetActive(Level == 9);
    }

    public void OnClose()
    {
        PlayClick();
        if (!Close()) return;
        GuideWarnSteps.CloseWeapon();
        PlayerSettings.IsGameDialog = false;
    }
}
