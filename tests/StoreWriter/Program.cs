namespace Housewarm.StoreWriter;

public static class Program
{
    public static int Main() => 0;
}
