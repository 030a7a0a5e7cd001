using Engine;

namespace Home;

/// <summary>
/// A debug hook of the home scene, for looking at the home screens that nothing opens yet: F6 opens
/// the chapter home and F7 the market, each over an emptied home screen.
/// </summary>
public sealed class HomeDebugKeys : Behaviour
{
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.F6)) Open(() => HomeHomePanel.CreatePanel());
        if (Input.GetKeyDown(KeyCode.F7)) Open(() => HomeMallPanel.CreatePanel());
    }

    static void Open(Action create)
    {
        GameObject.FindObjectOfType<HomeMainPanel>()?.GameObject.SetActive(false);
        create();
    }
}
