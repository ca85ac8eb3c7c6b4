namespace Pralix.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Pralix");
        return 0;
    }
}
