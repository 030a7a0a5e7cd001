using System.Numerics;
using Engine;

namespace Guide;

/// <summary>
/// The camera lesson of level 2: a hand sweeping beside the cube asks the player to walk the view
/// around it until the key comes in sight. Once a ray from the camera meets the key's face first,
/// the tutorial moves on (while its step is still the camera lesson), the camera is set to look at
/// the key's side, and the overlay goes.
/// </summary>
public partial class TurnRubikCubePanel : GuidePanel
{
    public const string ResPath = "Prefabs/Guide/TurnRubikCubePanel";

    public Item? key;
    public Cubelet? keyCubelet;
    public Vector3 cameraPosition;
    public Vector3 cameraRotation;
    public Vector3 pivotRotation;
    public bool isDone;

    public static TurnRubikCubePanel? CreatePanel() => PanelLoader.Create<TurnRubikCubePanel>(ResPath, 1);

    protected override void Start()
    {
        key = GameObject.FindObjectOfType<Item>();
        keyCubelet = key?.Transform.Parent?.GameObject.GetComponent<Cubelet>();
        cameraPosition = new Vector3(0, 0.75f, -10);
        cameraRotation = Vector3.Zero;
        // One turn and 38 degrees more: the side the key of level 2 stands on.
        pivotRotation = new Vector3(30, 398, 0);
    }

    protected override void Update()
    {
        AnimateSweep(Time.UnscaledTimeSinceStart);
        var camera = Camera.Main;
        if (isDone || key == null || keyCubelet == null || camera == null) return;
        var eye = camera.Transform.Position;
        if (!Physics.Raycast(new Ray(eye, key.Transform.Position - eye), out var hit) || hit.GameObject != keyCubelet.GameObject) return;
        isDone = true;
        if (GameManager.GuideStep == GuideConstant.TURN_CUBE) SeeTheKey(camera);
        Close();
    }

    /// <summary>The closing of the camera lesson: the step moves on to the first swipe of level 2.</summary>
    void SeeTheKey(Camera camera)
    {
        GuideReport.End("转动魔方", ThinkingDataMain.TUTORIAL_BUTTON_TURN);
        GuideReport.Enter(GuideConstant.SLIDE_CUBE_2_1, "转动魔方后强制弹出");
        camera.Transform.LocalPosition = cameraPosition;
        camera.Transform.LocalEulerAngles = cameraRotation;
        var pivot = GameManager.instance?.cameraPivot;
        if (pivot != null) pivot.Transform.EulerAngles = pivotRotation;
        NewPlayerDialog.CreatePanel(600202);
        DownSlitherPanel.CreatePanel();
    }
}
