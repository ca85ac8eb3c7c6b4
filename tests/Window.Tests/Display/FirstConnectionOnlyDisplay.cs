using System.Net.Sockets;

namespace Pralix.Window.Tests.Display;

/// <summary>
/// A display that lets its first client through to a real X server and turns every later one away (the
/// connection is closed as soon as it is made), as a server does that goes away or stops accepting clients right
/// after the first one connected.
/// </summary>
public sealed class FirstConnectionOnlyDisplay : IDisposable
{
    private static int nextNumber = 500 + (Environment.ProcessId % 200) * 10;
    private readonly XvfbServer server;
    private readonly Socket listener;
    private readonly string socketPath;
    private readonly Thread acceptor;
    private readonly List<Socket> open = new();

    private FirstConnectionOnlyDisplay(XvfbServer server, int number)
    {
        this.server = server;
        Number = number;
        socketPath = XSockets.SocketPath(number);
        listener = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        listener.Bind(new UnixDomainSocketEndPoint(socketPath));
        listener.Listen(8);
        acceptor = new Thread(Accept) { IsBackground = true };
        acceptor.Start();
    }

    /// <summary>The display number: DISPLAY=":<see cref="Number"/>".</summary>
    public int Number { get; }

    /// <summary>The value of DISPLAY that reaches this display.</summary>
    public string Display => ":" + Number;

    /// <summary>How many clients tried to connect.</summary>
    public int Connections { get; private set; }

    public static FirstConnectionOnlyDisplay Start() =>
        new(XvfbServer.Start(), XSockets.FreeDisplayNumber(ref nextNumber));

    public void Dispose()
    {
        listener.Dispose();
        lock (open)
        {
            open.ForEach(s => s.Dispose());
        }

        File.Delete(socketPath);
        server.Dispose();
    }

    private void Accept()
    {
        while (true)
        {
            Socket client;
            try
            {
                client = listener.Accept();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                return;
            }

            if (++Connections > 1)
            {
                client.Dispose();
                continue;
            }

            var upstream = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            upstream.Connect(new UnixDomainSocketEndPoint(XSockets.SocketPath(server.Number)));
            lock (open)
            {
                open.Add(client);
                open.Add(upstream);
            }

            Pump(client, upstream);
            Pump(upstream, client);
        }
    }

    private static void Pump(Socket from, Socket to) => new Thread(() =>
    {
        byte[] buffer = new byte[65536];
        try
        {
            int read;
            while ((read = from.Receive(buffer)) > 0)
            {
                to.Send(buffer, 0, read, SocketFlags.None);
            }

            to.Shutdown(SocketShutdown.Send);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // One side went away; the other side finds out on its next read.
        }
    })
    { IsBackground = true }.Start();
}
