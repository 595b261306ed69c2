# Sourced by the scripts at the top of the repository. Chooses the package sources: the machine's offline package
# folder first when it has one (fast, works without a network), else nuget.org alone.
export DOTNET_CLI_TELEMETRY_OPTOUT=1
export DOTNET_NOLOGO=1
if [ -d /opt/nuget/packages ]; then
  RESTORE_ARGS="--configfile nuget.config"
else
  RESTORE_ARGS="--configfile tools/nuget.org.config"
fi
