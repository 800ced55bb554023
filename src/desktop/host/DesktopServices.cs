using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>The services that need the system or the data folder. The game brings the others along.</summary>
static class DesktopServices
{
    public static ServiceLocker In(DataFolder folder)
    {
        var services = new ServiceLocker()
            .Provide<INotificationCentre>(new NotificationSchedule(folder.PathOf(NotificationSchedule.Name)))
            .Provide<ILinkOpener>(new LinkOpener(address => SDL_OpenURL(address) ? null : SDL_GetError()))
            .Provide<IReachability>(new SystemReachability())
            .Provide<ILocale>(new SystemLocale());
        new LocalReports(new ReportFile(folder.PathOf(ReportFile.Name)).Append).ProvideTo(services);
        return services;
    }

    /// <summary>Asks the system at most once a second.</summary>
    sealed class SystemReachability : IReachability
    {
        float askedAt = float.MinValue;

        public bool IsReachable
        {
            get
            {
                if (Clock.UnscaledTime >= askedAt + 1)
                    (field, askedAt) = (NetworkInterface.GetIsNetworkAvailable(), Clock.UnscaledTime);
                return field;
            }
        }
    }

    sealed class SystemLocale : ILocale
    {
        public unsafe (string Language, string Country)? Preferred
        {
            get
            {
                int count;
                var locales = SDL_GetPreferredLocales(&count);
                var (language, country) = count > 0
                    ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country))
                    : default;
                SDL_free(locales);
                return language switch
                {
                    // A desktop without a locale speaks English; the game knows Hebrew by its older code.
                    null or "C" or "POSIX" => ("en", "US"),
                    "he" => ("iw", country ?? ""),
                    _ => (language, country ?? ""),
                };
            }
        }
    }
}
