using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// The system's requests to end the program (SIGTERM, SIGINT, SIGHUP), turned into a close request the frame
/// loop honours like the window's close button, so the game is saved before the process ends. A second request
/// takes the system's default and ends the process at once, so a game that no longer answers can still be stopped.
/// </summary>
public sealed class CloseSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP };

    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile bool asked;

    public CloseSignals()
    {
        foreach (var signal in Handled)
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (Exception ex) when (ex is PlatformNotSupportedException or IOException or UnauthorizedAccessException)
            {
                // Without the registration the system's default applies; the window's close button still saves.
            }
        }
    }

    /// <summary>Set once the system has asked the program to end; read by the frame loop.</summary>
    public bool requested => asked;

    private void OnSignal(PosixSignalContext context)
    {
        if (asked) return;
        asked = true;
        context.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
        registrations.Clear();
    }
}
