namespace Common;

/// <summary>A list in a form the serializer can write as a member.</summary>
public class Serialization<T>
{
    public List<T> target = new();

    public Serialization()
    {
    }

    public Serialization(List<T> target) => this.target = target;

    public List<T> ToList() => target;
}
