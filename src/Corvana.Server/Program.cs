/*
 * Starts the server from its settings and waits until it is told to stop. The JSON file, the
 * environment and the command line are read in that order, a later one overriding an earlier, so
 * CORVANA_DATA is read as DATA and --DATA wins over it. ServerApp.Build checks the result: an
 * ArgumentException ends the run with exit code 1, a normal shutdown with 0.
 */
using Corvana.Server;

// dotnet run --project src/Corvana.Server -- --urls https://0.0.0.0:7443
var configuration = new ConfigurationBuilder()
    .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "corvana-server.json"), optional: true)
    .AddEnvironmentVariables("CORVANA_")
    .AddCommandLine(args)
    .Build();

// An empty value counts as none, and a relative folder is resolved against the current directory.
string data = configuration["DATA"] is { Length: > 0 } folder ? Path.GetFullPath(folder) : Path.Combine(Environment.CurrentDirectory, "corvana-server");
string[] urls = (configuration["urls"] ?? "https://127.0.0.1:7443").Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
var settings = new ServerSettings
{
    DataFolder = data,
    Key = configuration["SERVER_KEY"] ?? "",
    CertificatePath = configuration["Certificate:Path"] ?? "",
    CertificatePassword = configuration["Certificate:Password"] ?? "",
    Limits = configuration.GetSection("RateLimits").Get<RateLimits>() ?? new RateLimits(),
};

try
{
    await using var server = ServerApp.Build(settings, urls, args);
    await server.StartAsync();
    Console.WriteLine($"Corvana server, data in {data}");
    foreach (string address in server.Addresses) Console.WriteLine($"Listening on {address}");
    Console.WriteLine($"Certificate SHA-256: {server.CertificateSha256}");
    await server.WaitForShutdownAsync();
    return 0;
}
catch (ArgumentException error)
{
    Console.Error.WriteLine(error.Message + (settings.Key.Length == 0 ? " Set it in CORVANA_SERVER_KEY." : ""));
    return 1;
}
