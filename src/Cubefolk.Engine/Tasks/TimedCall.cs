namespace Engine;

/// <summary>A call scheduled with Invoke or InvokeRepeating.</summary>
internal sealed class TimedCall
{
    public required Action Action { get; init; }

    public Behaviour? Owner { get; init; }

    public bool Scaled { get; init; }

    public float RepeatRate { get; init; }

    public double Due { get; set; }

    public bool Cancelled { get; set; }
}
