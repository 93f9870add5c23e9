namespace Cordon.Desktop;

static class Program
{
    static void Main() { }
}
