namespace Stillhunt.Platform.Graphics;

/// <summary>Which bone a corner follows, or which two and how much the second.</summary>
public readonly record struct Skin(int Bone, int OtherBone = 0, float OtherShare = 0);

/// <summary>A corner of a mesh that is being built.</summary>
/// <param name="Sway">How much the wind moves it, from 0 to 1.</param>
public readonly record struct Corner(
    Vector3 Position, Color Color, Skin Skin = default, float Sway = 0, Vector2 Uv = default);
