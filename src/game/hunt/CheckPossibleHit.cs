namespace Stillhunt.Game.Hunt;

/// <summary>Small shot only stings big game.</summary>
public static class CheckPossibleHit
{
    const float HarmlessShare = 0.1f;

    public static bool isCheckPossibleHit(int maxHP, int energy) => maxHP * HarmlessShare < energy;
}
