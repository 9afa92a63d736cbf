using Stillhunt.Desktop.Gl;

namespace Stillhunt.Desktop.Pictures;

/// <summary>A texture, and the <see cref="Coverage"/> that is worth drawing of it.</summary>
readonly record struct Cutout(Texture Texture, Vector4[] Parts) : IDisposable
{
    public void Dispose() => Texture.Dispose();
}
