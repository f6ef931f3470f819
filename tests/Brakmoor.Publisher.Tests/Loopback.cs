using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;

namespace Brakmoor.Publisher.Tests;

/// <summary>A server of the tests' own, on a free port of the loopback address.</summary>
static class Loopback
{
    /// <param name="serve">Sets up how the server answers, before it starts.</param>
    public static WebApplication Start(Action<WebApplication> serve)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        serve(app);
        Task.Run(() => app.StartAsync()).Wait();
        return app;
    }

    public static void Stop(WebApplication app) => Task.Run(() => app.DisposeAsync().AsTask()).Wait();
}
