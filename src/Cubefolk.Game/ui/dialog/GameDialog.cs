using Audio;
using Engine;
using Guide;
using Table;

namespace Cubefolk;

/// <summary>
/// An in-level dialogue: the speaker's name and one line at a time. Releasing the pointer anywhere on
/// the panel goes on to the next line; after the last one the panel closes and play resumes.
/// </summary>
public partial class GameDialog : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const string ResPath = "Prefabs/GameDialog";
    public const string PanelName = "GameDialog";

    public Text? dialogName;
    public Text? dialogContext;
    public DialogData data = new();
    public int textMaxLen = 80;
    public int talkIndex;
    public List<string> textList = new();
    public int textIndex;
    public int textId;

    /// <summary>Opens the dialogue on UI layer 2 and pauses play until it is closed.</summary>
    public static GameDialog? CreatePanel(DialogData data)
    {
        var panel = PanelLoader.Create<GameDialog>(ResPath, 2);
        if (panel == null) return null;
        // On a teaching level the hand points at the cue that says how to go on.
        if (GuideConstant.IsGuideLevel() && panel.Transform.FindDeep("Txt_Continue") is { } cue) Hand.CreatePanel(cue);
        panel.data = data;
        panel.SetTalkInfo();
        GameManager.IsStartGame = false;
        return panel;
    }

    /// <summary>Shows the line at <see cref="talkIndex"/> with its speaker's name.</summary>
    public void SetTalkInfo()
    {
        textList.Clear();
        textIndex = 0;
        var line = data.talkList[talkIndex];
        var speaker = GameTableManager.instance.GetTable<NpcTable>()?.getConfig(line.npcId);
        if (dialogName != null) dialogName.Content = speaker == null ? "" : LanguageTable.GetLanguageText(speaker.NameId);
        textId = line.textId;
        textList.Add(LanguageTable.GetLanguageText(textId));
        SetTextInfo();
        if (GuideConstant.IsGuideLevel())
            ThinkingDataMain.SendTuorialStart("完成上步强制弹出", ThinkingDataMain.TUTORIAL_TYPE_AUTO, textId);
    }

    public void SetTextInfo()
    {
        if (dialogContext != null) dialogContext.Content = textList[textIndex];
    }

    /// <summary>The next page of the line, else the next line, else the end of the dialogue.</summary>
    public void OnClickNext()
    {
        AudioManager.instance?.AddSoundEffect("Audio/ButtonClick");
        textIndex += 1;
        if (textIndex < textList.Count)
        {
            SetTextInfo();
            return;
        }
        talkIndex += 1;
        if (GuideConstant.IsGuideLevel())
            ThinkingDataMain.SendTuorialEnd("对话结束", ThinkingDataMain.TUTORIAL_TYPE_AUTO, textId, ThinkingDataMain.TUTORIAL_BUTTON_GAME_DIALOG);
        if (talkIndex < data.talkList.Count)
        {
            SetTalkInfo();
            return;
        }
        GameObject.Destroy(GameObject);
        GameManager.IsStartGame = true;
        PlayerSettings.IsGameDialog = false;
    }

    /// <summary>Enter and Space move the talk on as a tap does.</summary>
    protected override void Awake() => DesktopKeys.Mark(this, DesktopKeys.Role.Main, OnClickNext);

    public void OnPointerDown(PointerEventData eventData)
    {
    }

    public void OnPointerUp(PointerEventData eventData) => OnClickNext();
}
