# Shared by run.sh, test.sh and workshop.sh. All it says goes to standard error.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1
  libxtst6 libfontconfig1 fonts-quicksand)

command -v dotnet >/dev/null || { echo "Vantrel is built with the .NET 10 SDK, which is not installed." >&2; exit 1; }

# Installs those of the given Debian packages that are missing. Where it cannot, it names them and lets the caller try.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v apt-get >/dev/null || ! command -v dpkg-query >/dev/null; then
    echo "There is no apt here. If something is missing, install your system's counterparts of: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the system packages that Vantrel needs: ${missing[*]}" >&2
  if [ "$(id -u)" != 0 ]; then
    if [ -t 0 ]; then as_root=(sudo); else as_root=(sudo -n); fi
  fi
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  "${apt[@]}" update >&2 </dev/null || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 </dev/null ||
    echo "They could not be installed. As root, run: apt-get install ${missing[*]}" >&2
}

# Builds a project in Release, unless none of its code has changed since its last build. The data that the build
# copies beside it, given as FOLDER:INTO, is copied again whenever it changes, deletions included, which costs no build.
build_if_changed() {
  local project=$1 name output_dir code output pair from into data
  shift
  name=$(basename "$project")
  output_dir="$root/artifacts/bin/$name/release"
  code=$(stamp_of src tools ./*.props .editorconfig)
  if [ "$(cat "$output_dir/.code" 2>/dev/null)" != "$code" ]; then
    echo "Building $name..." >&2
    output=$(dotnet build "$root/$project" -c Release -v quiet 2>&1 </dev/null) || { echo "$output" >&2; exit 1; }
    echo "$code" >"$output_dir/.code"
  fi

  for pair; do
    from=${pair%%:*} into=${pair#*:}
    data=$(stamp_of "$from")
    [ "$(cat "$output_dir/.$into" 2>/dev/null)" != "$data" ] || continue
    rm -rf "$output_dir/$into.new"
    cp -R "$root/$from" "$output_dir/$into.new"
    rm -rf "${output_dir:?}/$into"
    mv "$output_dir/$into.new" "$output_dir/$into"
    echo "$data" >"$output_dir/.$into"
  done
}

# One line that changes whenever a file under the given folders changes, comes or goes.
stamp_of() {
  (cd "$root" && find "$@" -type f -exec cksum {} + | sort | cksum)
}
