using Game.Desktop;
using Kestrune.Core.Modules;

#if DEBUG
return Launcher.Run(BuildType.Debug, PlatformType.Editor);
#else
// The desktop stands in for the phone, so that a release installs all of the phone's modules.
return Launcher.Run(BuildType.Release, PlatformType.Android);
#endif
