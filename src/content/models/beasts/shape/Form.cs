namespace Stillhunt.Content.Models.Beasts.Shape;

/// <summary>A smooth surface through cuts. "Along" counts the cuts; "around" is as in <see cref="Section"/>.</summary>
/// <param name="bones">The bones that move it, in order.</param>
/// <param name="follows">For each cut, its place in that order: 1.5 is half the second bone and half the third.</param>
sealed class Form(Section[] cuts, int[] bones, float[] follows)
{
    /// <summary>A rigid form.</summary>
    public Form(Section[] cuts, int bone) : this(cuts, [bone], new float[cuts.Length]) { }

    public int Last => cuts.Length - 1;

    public Section this[int cut] => cuts[Math.Clamp(cut, 0, Last)];

    /// <summary>The cut anywhere along it, on a Catmull-Rom curve through the given ones.</summary>
    public Section At(float along)
    {
        var (i, t) = ((int)along, along % 1);
        var middle = Section.Mix(this[i], this[i + 1], t);
        var before = Section.Mix(Section.Mix(this[i - 1], this[i], t + 1), middle, (t + 1) / 2);
        var after = Section.Mix(middle, Section.Mix(this[i + 1], this[i + 2], t - 1), t / 2);
        return Section.Mix(before, after, t);
    }

    public Skin SkinAt(float along)
    {
        var place = float.Lerp(follows[(int)along], follows[Math.Min((int)along + 1, Last)], along % 1);
        return new(bones[(int)place], bones[Math.Min((int)place + 1, bones.Length - 1)], place % 1);
    }

    /// <summary>How far along it a z lies, for a form that runs forward.</summary>
    public float AlongAt(float z)
    {
        var i = Math.Max(0, Array.FindLastIndex(cuts, Last - 1, cut => cut.Centre.Z <= z));
        return i + Ease.Linear(cuts[i].Centre.Z, cuts[i + 1].Centre.Z, z);
    }
}
