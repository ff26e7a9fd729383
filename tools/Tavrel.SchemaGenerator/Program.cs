/*
 * Turns a GraphQL schema file into a C# source file, and exits with 0 when written, 1 on a schema
 * syntax error and 2 on wrong arguments.
 */
using GraphQLParser;
using GraphQLParser.Exceptions;
using Tavrel.SchemaGenerator;

if (args is not [var schemaPath, var outputPath])
{
    Console.Error.WriteLine("Usage: Tavrel.SchemaGenerator SCHEMA.graphql OUTPUT.cs");
    return 2;
}

try
{
    var source = new SchemaWriter(Parser.Parse(File.ReadAllText(schemaPath))).Write();
    // A bare file name has no directory part, so the path is made absolute first.
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(outputPath))!);
    File.WriteAllText(outputPath, source);
    return 0;
}
catch (GraphQLSyntaxErrorException error)
{
    // In the form that MSBuild and editors show as a compiler error.
    Console.Error.WriteLine($"{schemaPath}({error.Location.Line},{error.Location.Column}): error SCHEMA1: {error.Description}");
    return 1;
}
