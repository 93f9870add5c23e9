namespace Cordon.Playtest;

static class Program
{
    static void Main() { }
}
