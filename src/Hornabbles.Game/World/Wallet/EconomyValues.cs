namespace Hornabbles.World;

public static class EconomyValues
{
    public static int GetPrice(Economy.rowIds id) => Economy.Instance.Rows[(int)id]._Value;

    /// <summary>From one row's value up to, but not including, the other's.</summary>
    public static int Roll(Economy.rowIds min, Economy.rowIds max) => Dice.Range(GetPrice(min), GetPrice(max));
}
