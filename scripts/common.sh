# Shared by the scripts beside this file.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# build PROJECT: silent unless it fails. NO_BUILD=1 skips it.
build() {
  [[ -z ${NO_BUILD:-} ]] || return 0
  local output
  output=$(dotnet build "$root/$1" --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# assembly PROJECT NAME: where the build puts a program.
assembly() { echo "$root/artifacts/bin/$1/debug/$2.dll"; }

# with_display COMMAND...: runs it on a virtual display where there is no real one.
# A server that resets when its last window closes would turn the next window away.
with_display() {
  if [[ -z ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]] && command -v xvfb-run >/dev/null; then
    xvfb-run --auto-servernum --server-args="-screen 0 1920x1080x24 -noreset" "$@"
  else
    "$@"
  fi
}
