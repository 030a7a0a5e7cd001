/*
 * Holds one guard of a transition as plain data and evaluates it against an int, the form in which
 * Animator keeps int, bool and trigger values alike. AnimatorController.AddTransition compares
 * ParameterType with the declared parameter and throws on a mismatch, so IsMet itself checks no
 * types.
 */
namespace Engine;

/// <summary>A test of one parameter that a transition needs to hold; integer tests compare with <see cref="Threshold"/>.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, int Threshold = 0)
{
    public static AnimatorCondition IntEquals(string parameter, int value) => new(parameter, AnimatorConditionMode.IntEqual, value);

    public static AnimatorCondition IntNotEqual(string parameter, int value) => new(parameter, AnimatorConditionMode.IntNotEqual, value);

    /// <summary>
    /// Strict, as is IntLess: with a threshold of 3, a value of 3 fails and 4 passes.
    /// </summary>
    public static AnimatorCondition IntGreater(string parameter, int value) => new(parameter, AnimatorConditionMode.IntGreater, value);

    public static AnimatorCondition IntLess(string parameter, int value) => new(parameter, AnimatorConditionMode.IntLess, value);

    public static AnimatorCondition IsTrue(string parameter) => new(parameter, AnimatorConditionMode.BoolTrue);

    public static AnimatorCondition IsFalse(string parameter) => new(parameter, AnimatorConditionMode.BoolFalse);

    /// <summary>
    /// Testing does not consume the trigger; Animator zeroes it only when the transition is taken,
    /// so it stays set while another condition fails.
    /// </summary>
    public static AnimatorCondition Trigger(string parameter) => new(parameter, AnimatorConditionMode.Trigger);

    /// <summary>The parameter type this condition can test.</summary>
    public AnimatorParameterType ParameterType => Mode switch
    {
        AnimatorConditionMode.BoolTrue or AnimatorConditionMode.BoolFalse => AnimatorParameterType.Bool,
        AnimatorConditionMode.Trigger => AnimatorParameterType.Trigger,
        _ => AnimatorParameterType.Int,
    };

    /// <summary>
    /// BoolTrue and Trigger share the last arm, where any nonzero value passes.
    /// </summary>
    public bool IsMet(int value) => Mode switch
    {
        AnimatorConditionMode.IntEqual => value == Threshold,
        AnimatorConditionMode.IntNotEqual => value != Threshold,
        AnimatorConditionMode.IntGreater => value > Threshold,
        AnimatorConditionMode.IntLess => value < Threshold,
        AnimatorConditionMode.BoolFalse => value == 0,
        _ => value != 0,
    };
}
