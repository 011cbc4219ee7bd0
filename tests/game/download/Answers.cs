using Microsoft.AspNetCore.Http;
using Answer = System.Func<
    Microsoft.AspNetCore.Http.HttpContext, Microsoft.AspNetCore.Http.RequestDelegate, System.Threading.Tasks.Task>;

namespace Game.Tests;

/// <summary>Ways for a server to misbehave.</summary>
internal static class Answers
{
    public static Answer Status(int status) => Text("", status);

    public static Answer Text(string body, int status = 200) => (context, _) =>
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsync(body);
    };

    public static Answer Bytes(byte[] body) => (context, _) => context.Response.Body.WriteAsync(body).AsTask();

    public static Answer After(Task gate) => async (context, next) =>
    {
        await gate;
        await next(context);
    };

    /// <summary>Sends half of the body and closes the connection.</summary>
    public static Answer Cut => Half(_ => Task.CompletedTask);

    /// <summary>Sends half of the body, says so, and sends nothing more while the client stays.</summary>
    public static Answer Stall(Action stalled) => Half(context =>
    {
        stalled();
        return Task.Delay(Timeout.Infinite, context.RequestAborted);
    });

    /// <summary>Sends bytes for as long as the client reads, with no stated length.</summary>
    public static Answer Endless => async (context, _) =>
    {
        byte[] piece = new byte[64 << 10];
        while (!context.RequestAborted.IsCancellationRequested)
            await context.Response.Body.WriteAsync(piece, context.RequestAborted);
    };

    /// <summary>States a body of 2 GiB, and sends bytes for as long as the client reads.</summary>
    public static Answer HugeLength => (context, next) =>
    {
        context.Response.ContentLength = 2L << 30;
        return Endless(context, next);
    };

    /// <summary>Sends the real body a byte at a time, with a pause before each.</summary>
    public static Answer Drip(TimeSpan pause) => async (context, next) =>
    {
        Stream wire = context.Response.Body;
        using var body = new MemoryStream();
        context.Response.Body = body;
        await next(context);
        context.Response.Body = wire;
        context.Response.ContentLength = body.Length;
        foreach (byte b in body.ToArray())
        {
            await Task.Delay(pause, context.RequestAborted);
            await wire.WriteAsync(new[] { b }, context.RequestAborted);
            await wire.FlushAsync(context.RequestAborted);
        }
    };

    /// <summary>Cuts the answer to a plain request, and answers that for the rest with the whole file.</summary>
    public static Answer CutAndIgnoreRange => (context, next) =>
        context.Request.Headers.Remove("Range") ? next(context) : Cut(context, next);

    private static Answer Half(Func<HttpContext, Task> then) => async (context, next) =>
    {
        Stream wire = context.Response.Body;
        using var body = new MemoryStream();
        context.Response.Body = body;
        await next(context);
        context.Response.Body = wire;
        await wire.WriteAsync(body.ToArray().AsMemory(0, (int)body.Length / 2));
        await wire.FlushAsync();
        await then(context);
    };
}
