namespace Stillhunt.Lab.Shots;

/// <summary>A picture that the lab can take. Its name is its file's.</summary>
sealed record Shot(string Name, Func<Studio, Bitmap> Take);

/// <summary>Some of the pictures of <c>./lab shots</c>. It is found by itself.</summary>
interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
