namespace Hornabbles.World;

public static class EconomyValues
{
    public static int GetPrice(Economy.rowIds id) => Economy.Instance.Rows[(int)id]._Value;
}
