using System.ComponentModel.DataAnnotations;

namespace Game;

/// <summary>The money file: the coin balance.</summary>
public sealed class MoneyData
{
    [Range(0, int.MaxValue)]
    public int Money;
}
