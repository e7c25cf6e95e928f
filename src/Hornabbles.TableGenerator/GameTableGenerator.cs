using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Hornabbles.TableGenerator;

/// <summary>Compiles each .tsv file among the project's additional files into a table class of that name.</summary>
[Generator]
public sealed class GameTableGenerator : IIncrementalGenerator
{
    static readonly DiagnosticDescriptor Malformed =
        new("TABLE001", "Malformed game table", "{0}", "GameTables", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(
            context.AdditionalTextsProvider.Where(file => file.Path.EndsWith(".tsv", StringComparison.Ordinal)),
            Generate);

    static void Generate(SourceProductionContext output, AdditionalText file)
    {
        var text = file.GetText(output.CancellationToken) ?? SourceText.From("");
        var sheet = new Sheet(Path.GetFileNameWithoutExtension(file.Path), text);
        foreach (var (line, message) in sheet.Faults)
        {
            var place = Location.Create(file.Path, line.Span, text.Lines.GetLinePositionSpan(line.Span));
            output.ReportDiagnostic(Diagnostic.Create(Malformed, place, message));
        }

        // A faulty table is written too, so that its error is not buried under those of the code that reads it.
        output.AddSource($"{sheet.Name}.g.cs", TableSource.Of(sheet));
    }
}
