# Shared by the commands at the top of the repository. Sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

say() { echo "$*" >&2; }

have() { command -v "$1" >/dev/null; }

have dotnet || { say "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"; exit 1; }

# Asks for what a Debian package provides, not for the package, so that any Linux and any Japanese font will do.
is_present() {
  case $1 in
    fontconfig) have fc-list ;;
    # Some Japanese fonts do not claim the language, so ask for a font that has kana (U+3042).
    fonts-mplus) have fc-list && [[ -n $(fc-list :charset=3042) ]] ;;
    libx11-6) [[ $(PATH=$PATH:/sbin ldconfig -p) == *libX11.so.6* ]] ;;
    libxext6) [[ $(PATH=$PATH:/sbin ldconfig -p) == *libXext.so.6* ]] ;;
    xvfb) have Xvfb ;;
    *) have "$1" ;;
  esac
}

# install_missing PACKAGE...: installs those that are missing where there is apt, and names them where there is not.
install_missing() {
  [[ $OSTYPE == linux* ]] || return 0
  local package missing=() as_root=(env DEBIAN_FRONTEND=noninteractive)
  for package; do is_present "$package" || missing+=("$package"); done
  ((${#missing[@]})) || return 0

  if ! have apt-get || { ((EUID)) && ! have sudo; }; then
    say "Please install these packages, or your system's equivalents: ${missing[*]}"
    return 0
  fi
  say "Installing missing system packages with apt: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
  # One unreachable source fails the update, though the packages may well come from another.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# when_changed STAMP COMMAND...: runs the command unless it has succeeded since the sources last changed.
when_changed() {
  local stamp=$1
  shift
  # Folders are compared too: their dates tell of files that were deleted or renamed.
  if [[ -e $stamp && -z $(find "$root"/{src,art,tools,Directory.*.props} -newer "$stamp" -print -quit) ]]; then return 0; fi
  mkdir -p "$(dirname "$stamp")"
  rm -f "$stamp"
  # Dated before the build, so that a file saved during it counts as changed.
  touch "$stamp.started"
  "$@" >&2 || return
  mv "$stamp.started" "$stamp"
}

# publish PROJECT FOLDER: a Release build, compiled ahead of time for a quick start if that compiler can be had.
publish() {
  local ahead=true
  say "Building $(basename "$1")..."
  if ! dotnet restore "$1" -p:PublishReadyToRun=true >/dev/null; then
    say "Cannot restore the ReadyToRun compiler; building without it."
    ahead=false
  fi
  dotnet publish "$1" --configuration Release --output "$2" --verbosity quiet -p:PublishReadyToRun=$ahead
}
