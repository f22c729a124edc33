using App;

ParentConsole.Attach();
try
{
    var options = AppOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(AppOptions.Usage);
        return 0;
    }
    if (options.Version)
    {
        Console.WriteLine($"{Product.EnglishName} {Product.Version}");
        return 0;
    }
    return GameHost.Run(options);
}
catch (FormatException e)
{
    // A bad option or value, or an input script with an error.
    Console.Error.WriteLine($"citydrive: {e.Message}");
    return 2;
}
catch (StartupException e)
{
    Console.Error.WriteLine($"citydrive: {e.Message}");
    return 1;
}
