using Engine;

namespace Cubefolk.Art;

/// <summary>
/// The state machines of the figures. Every figure has "Idle", "Active", "win" and "Dead"; enemies
/// and machines add "Attack"; the hero and retinues follow their integer "State"; chests open with
/// "IsOpen"; switches go "open" and "close"; machines "Open" and "Close". Each controller is built
/// once per kind and shared, since an animator keeps its own play head.
/// </summary>
public static class FigureControllers
{
    public const string Idle = "Idle";
    public const string Attack = "Attack";
    public const string Dead = "Dead";
    public const string Active = "Active";
    public const string Win = "win";

    /// <summary>The states the hero and retinues enter for "State" 1 to 4, in that order.</summary>
    public static readonly string[] StateNames = { "Strike", "Shoot", "Hurt", "Reach" };

    static readonly Dictionary<string, AnimatorController> cache = new(StringComparer.Ordinal);

    /// <summary>The shared controller of that name, built on first use.</summary>
    public static AnimatorController Get(string name, Func<AnimatorController> build)
    {
        if (!cache.TryGetValue(name, out var controller)) cache[name] = controller = build();
        return controller;
    }

    /// <summary>Idle first (the default), then the states every figure has; one-shot states fall back to Idle.</summary>
    public static AnimatorController Figure(string name, AnimationClip idle, AnimationClip? attack = null,
        AnimationClip? active = null, AnimationClip? win = null)
    {
        var c = new AnimatorController(name);
        c.AddState(Idle, idle);
        if (attack != null) OneShot(c, Attack, attack);
        OneShot(c, Active, active ?? FigureClips.Spin());
        OneShot(c, Win, win ?? FigureClips.Cheer());
        c.AddState(Dead, FigureClips.Dead());
        return c;
    }

    /// <summary>
    /// A figure that acts for the hero: "State" 1 strikes, 2 shoots, 3 falls, 4 reaches, each held
    /// until "State" is 0 again. The states played by name ("Attack", "Dead") are separate ones, so
    /// a "State" of 0 never cuts them short.
    /// </summary>
    public static AnimatorController Actor(string name, AnimationClip idle, AnimationClip strike, AnimationClip shoot,
        AnimationClip reach, AnimationClip? win = null)
    {
        var c = Figure(name, idle, strike, win: win);
        c.AddInt(AbstractPlayer.StateParameter);
        c.AddState(StateNames[0], strike);
        c.AddState(StateNames[1], shoot);
        c.AddState(StateNames[2], FigureClips.Hurt(StateNames[2]));
        c.AddState(StateNames[3], reach);
        for (int i = 0; i < StateNames.Length; i++)
        {
            c.AddTransition(null, StateNames[i], new[] { AnimatorCondition.IntEquals(AbstractPlayer.StateParameter, i + 1) });
            c.AddTransition(StateNames[i], Idle, new[] { AnimatorCondition.IntEquals(AbstractPlayer.StateParameter, 0) });
        }
        return c;
    }

    /// <summary>A chest: closed at rest, "Open" while "IsOpen" holds, "Close" when it is cleared.</summary>
    public static AnimatorController Chest(string name)
    {
        var c = Figure(name, PropClips.ChestIdle(), active: FigureClips.Rustle());
        c.AddBool(Box.IsOpenParameter);
        c.AddState("Open", PropClips.ChestOpen());
        c.AddState("Close", PropClips.ChestClose());
        var open = new[] { AnimatorCondition.IsTrue(Box.IsOpenParameter) };
        var shut = new[] { AnimatorCondition.IsFalse(Box.IsOpenParameter) };
        c.AddTransition(Idle, "Open", open);
        c.AddTransition("Close", "Open", open);
        c.AddTransition("Open", "Close", shut);
        c.AddTransition("Close", Idle, shut, hasExitTime: true);
        return c;
    }

    /// <summary>A hold switch: "open" presses the button down and holds it, "close" lets it up.</summary>
    public static AnimatorController Switch(string name)
    {
        var c = Figure(name, PropClips.SwitchIdle(), active: FigureClips.Rustle());
        c.AddState("open", PropClips.SwitchDown());
        OneShot(c, "close", PropClips.SwitchUp());
        return c;
    }

    /// <summary>A crossbow machine: "Attack" shoots, "Close" switches it off and holds, "Open" back on.</summary>
    public static AnimatorController Machine(string name)
    {
        var c = Figure(name, PropClips.MachineIdle(), PropClips.MachineFire(), FigureClips.Rustle());
        OneShot(c, "Open", PropClips.MachineOn());
        c.AddState("Close", PropClips.MachineOff());
        return c;
    }

    /// <summary>A listener: once "Active" has played it stays lit.</summary>
    public static AnimatorController Listener(string name, AnimationClip idle)
    {
        var c = new AnimatorController(name);
        c.AddState(Idle, idle);
        c.AddState(Active, PropClips.Wake());
        c.AddState("Awake", PropClips.Awake());
        c.AddTransition(Active, "Awake", hasExitTime: true);
        OneShot(c, Win, FigureClips.Rustle(Win));
        c.AddState(Dead, FigureClips.Dead());
        return c;
    }

    /// <summary>A formation stone: dark at "Rest", lifted by "win", glowing in "Idle" once its formation is closed.</summary>
    public static AnimatorController Stone(string name)
    {
        var c = new AnimatorController(name);
        c.AddState("Rest", PropClips.StoneRest());
        c.AddState(Idle, PropClips.StoneGlow());
        OneShot(c, Win, PropClips.StoneRise());
        OneShot(c, Active, FigureClips.Rustle());
        c.AddState(Dead, FigureClips.Dead());
        return c;
    }

    static void OneShot(AnimatorController c, string state, AnimationClip clip)
    {
        c.AddState(state, clip);
        c.AddTransition(state, Idle, hasExitTime: true);
    }
}
