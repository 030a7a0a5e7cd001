using Engine;

namespace Cubefolk;

/// <summary>Button helpers of the camera controls: the gyroscope switch and a two-face toggle picture.</summary>
public class ButtonChanger : Behaviour
{
    /// <summary>The two pictures <see cref="SwitchRotationButtons"/> swaps between.</summary>
    public Sprite?[] buttonFaces = new Sprite?[2];

    public Button? button;

    protected override void Awake() => button = GetComponent<Button>();

    public void SwitchRotationButtons()
    {
        if (button?.TargetGraphic is not Image image || buttonFaces.Length < 2) return;
        image.Sprite = image.Sprite == buttonFaces[0] ? buttonFaces[1] : buttonFaces[0];
    }

    public void SwitchTimerButton()
    {
    }

    public void SwitchGyroButton()
    {
        PlayerSettings.GyroOn = !PlayerSettings.GyroOn;
        var label = GetComponentInChildren<Text>();
        if (label != null) label.Content = PlayerSettings.GyroOn ? "Gyroscope: ON" : "Gyroscope: OFF";
    }
}
