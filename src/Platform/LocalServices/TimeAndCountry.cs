namespace Torvik.Platform;

/// <summary>The time source, which answers with nothing but its Date header, and the country lookup.</summary>
static class TimeAndCountry
{
    // The game runs without the system's culture data, so a region's code also serves as its name.
    public static void AddTo(LocalServices services, Machine machine) => services
        .Route("/generate_204", _ => new LocalReply { Status = 204 })
        .Route("/date.txt", _ => new LocalReply())
        .Route("/country", _ => new LocalReply { Headers = { ["country_code"] = machine.Region, ["country_name"] = machine.Region } });
}
