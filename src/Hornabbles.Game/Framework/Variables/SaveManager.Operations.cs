namespace Hornabbles.Framework;

/// <summary><see cref="Floor"/> takes a root: the cheats service knows it by that name and number.</summary>
public enum VarOperations
{
    Reset = -1, Assign, Negation, Addition, Subtraction, Multiplication, Division, Modulus, Exponentiation, Floor,
}

public static partial class SaveManager
{
    public static void JSONAssimilation(string json) =>
        VariablesAssimilation(SaveText.FromJson<OperationsOnVariables>(json)?.Variables ?? []);

    /// <summary>An unknown GUID or an unreadable number ends the batch with an error; what came before stays applied.</summary>
    public static void VariablesAssimilation(IEnumerable<OperationOnVariable> operations)
    {
        foreach (var operation in operations)
            ApplyOperation(Declared(Guid.Parse(operation.idVariable)), operation);
    }

    /// <returns>False when the variable's type has no such operation, or cannot hold its result.</returns>
    public static bool ApplyOperation(VariableBase variable, OperationOnVariable change)
    {
        Log.Info($"{change.operation} {variable.IdType} {variable.Value}");
        var result = (change.operation, variable.IdType) switch
        {
            (VarOperations.Reset, _) => variable.DefaultValue,
            (VarOperations.Assign, _) => change.value,
            (VarOperations.Negation, TypeData.Bool) => SaveText.Of(!bool.Parse(variable.Value)),
            ( >= VarOperations.Negation, TypeData.Int or TypeData.Float or TypeData.Double) =>
                NumberText(Calculate(Number(variable.Value), change), variable.IdType),
            _ => null,
        };
        if (result is null)
            Log.Info("Invalid operation for variable type");
        else
            variable.Value = result;
        return result is not null;
    }

    static double Number(string text) => double.Parse(text, SaveText.Culture);

    static double Calculate(double x, OperationOnVariable change) => change.operation switch
    {
        // Taken from zero, so that zero stays without a sign.
        VarOperations.Negation => 0 - x,
        VarOperations.Addition => x + Number(change.value),
        VarOperations.Subtraction => x - Number(change.value),
        VarOperations.Multiplication => x * Number(change.value),
        VarOperations.Division => x / Number(change.value),
        VarOperations.Modulus => x % Number(change.value),
        VarOperations.Exponentiation => Math.Pow(x, Number(change.value)),
        VarOperations.Floor => Math.Pow(x, 1 / Number(change.value)),
        _ => x,
    };

    static string? NumberText(double number, TypeData type) => type switch
    {
        TypeData.Int => Math.Truncate(number) is >= int.MinValue and <= int.MaxValue ? SaveText.Of((int)number) : null,
        TypeData.Float => SaveText.Of((float)number),
        _ => SaveText.Of(number),
    };

    public sealed record OperationOnVariable(string idVariable = "", string value = "",
        VarOperations operation = VarOperations.Assign);

    public sealed record OperationsOnVariables(IReadOnlyList<OperationOnVariable>? Variables);
}
