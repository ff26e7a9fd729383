/*
 * Sends requests through the engine's Http with a fake handler in place of the network, and checks
 * that a plain http request carrying a body or a token reaches the handler only when it goes to a
 * loopback address. EngineRun hands its factory the handler it would otherwise use, which the test
 * keeps to inspect the proxy at the end. Replies arrive in two stages: the request goes idle, then
 * a step of the engine completes the task.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Tavrel.Engine.Tests;

public sealed class HttpTests
{
    [Fact]
    public async Task Plain_http_carries_a_body_or_a_token_to_this_machine_alone()
    {
        var arrived = new ConcurrentQueue<Uri>();
        HttpMessageHandler? network = null;
        using var run = new EngineRun(handler =>
        {
            network = handler;
            return new Answering(arrived);
        });
        (string Address, bool HasBody, bool HasToken, bool Goes)[] cases =
        [
            ("http://example.test/graphql", true, false, false),
            ("http://example.test/user", false, true, false),
            ("http://example.test/picture.png", false, false, true),
            ("http://127.0.0.1:5280/graphql", true, true, true),
            ("http://[::1]:5280/graphql", true, true, true),
            ("https://example.test/graphql", true, true, true),
        ];

        foreach (var (address, hasBody, hasToken, goes) in cases)
        {
            var request = new HttpRequestMessage(hasBody ? HttpMethod.Post : HttpMethod.Get, address);
            if (hasBody)
                request.Content = new StringContent("{}");
            if (hasToken)
                request.Headers.Authorization = new("Bearer", "secret");

            // Not awaited here, since the task completes only once the engine steps. Checking
            // IsCompleted first makes a missing reply fail the test instead of hanging it.
            var reply = Http.SendAsync(request);
            Assert.True(Http.WaitUntilIdle(TimeSpan.FromSeconds(10)));
            run.Step();

            Assert.True(reply.IsCompleted);
            // Dequeuing also empties the queue for the next case.
            Assert.Equal((goes, goes), ((await reply).IsSuccess, arrived.TryDequeue(out _)));
        }

        // Whatever proxy the system names never sees what goes to this machine.
        var proxy = Assert.IsType<SocketsHttpHandler>(network).Proxy!;
        Assert.All(["http://127.0.0.1:5280/", "http://[::1]/", "http://localhost/"], address => Assert.True(proxy.IsBypassed(new(address))));
    }

    private sealed class Answering(ConcurrentQueue<Uri> arrived) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            arrived.Enqueue(request.RequestUri!);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK));
        }
    }
}
