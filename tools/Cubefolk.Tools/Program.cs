namespace Cubefolk.Tools;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("usage: Cubefolk.Tools <command>");
        return 2;
    }
}
