/*
 * Tests Download once over a real loopback socket, with the test itself playing the server, and
 * once with the phone offline. The socket test accepts the request, checks its header lines,
 * writes a raw reply and then waits for the download to finish.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ferrovane.Engine.Network;

namespace Ferrovane.Tests.Engine.Network;

public class DownloadTests : EngineTest
{
    [FreshFact]
    public void ItSendsItsUserAgentAndReadsTheBodyFromARealSocket()
    {
        Plugins.Install<HttpMessageHandler>(new SocketsHttpHandler { UseProxy = false });
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports for the
        // address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var download = new Download($"http://{listener.LocalEndpoint}/page", "Odd/1.0 (a; b) rv1.8");

        Poll.Until(listener.Pending, "the request");
        using (var client = listener.AcceptTcpClient())
        {
            var request = new StreamReader(client.GetStream());
            List<string> head = [];
            // The blank line that ends the request head also ends the loop, as would a closed
            // connection.
            while (request.ReadLine() is { Length: > 0 } line)
                head.Add(line);
            Assert.Contains("User-Agent: Odd/1.0 (a; b) rv1.8", head);
            Assert.False(download.IsDone);
            // The reply states no length, so its body ends only when the using block closes the
            // client. The leading byte order mark must not show up in Text.
            client.GetStream().Write(Encoding.UTF8.GetBytes("HTTP/1.0 200 OK\r\n\r\n\uFEFFПоезд"));
        }

        Poll.Until(() => download.IsDone, "the reply");
        Assert.Equal(("Поезд", null), (download.Text, download.Error));
    }

    [FreshFact]
    public void AnOfflineDeviceFailsAtOnce()
    {
        _ = new FakeServer();
        Phone.IsOnline = false;
        using var download = new Download("https://example.com/");
        Assert.Equal((true, "The device is offline."), (download.IsDone, download.Error));
    }
}
