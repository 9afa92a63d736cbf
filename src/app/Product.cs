/*
 * Names the program and reads its three-part version from its assembly.
 */
namespace Stillhunt.App;

static class Product
{
    public const string Name = "Stillhunt";

    public static string NameAndVersion => $"{Name} {typeof(Product).Assembly.GetName().Version!.ToString(3)}";
}
