#!/usr/bin/env bash
# Builds the two archives a player downloads, in OUT (default dist/):
#   sleetfold-linux-x64.tar.gz and sleetfold-win-x64.zip
# Each holds one folder, Sleetfold/: the self-contained release build, a player's README.txt, and licenses/ with
# the licences of everything the folder carries. What a player never runs (debug symbols, the crash-dump and debugger
# helpers, the alternative garbage collectors, the tracing provider, the QUIC and TLS native code of a game that
# opens no connection, the compression native code of a game that reads no archive and ships no symbols to unpack)
# is left out. Needs the .NET SDK, tar, gzip and zip.
set -euo pipefail
repo=$(cd "$(dirname "$0")/.." && pwd)
out=$(mkdir -p "${1:-$repo/dist}" && cd "${1:-$repo/dist}" && pwd)
command -v zip >/dev/null || { echo "release: zip is missing (apt-get install zip)" >&2; exit 1; }
stage=$(mktemp -d)
trap 'rm -rf "$stage"' EXIT
nuget=$(dotnet nuget locals global-packages --list | sed -E 's/^[^:]*: *//')
jitter=$(grep -rhoE 'Include="Jitter2" Version="[^"]+"' "$repo/src" | sed -E 's/.*Version="([^"]+)"/\1/' | head -n 1)

# build RID: publishes into $stage/RID/Sleetfold and leaves only what the player uses.
build() {
  local rid=$1 dir="$stage/$1/Sleetfold"
  dotnet publish "$repo/src/Sleetfold.App" -c Release -r "$rid" -o "$dir" >"$stage/$rid.log" 2>&1 \
    || { cat "$stage/$rid.log" >&2; echo "release: the $rid build did not publish" >&2; exit 1; }
  (cd "$dir" && rm -f ./*.pdb createdump createdump.exe \
    ./*mscordaccore* ./*mscordbi* Microsoft.DiaSymReader.Native.*.dll \
    ./*clrgc.* ./*clrgcexp.* libcoreclrtraceptprovider.so \
    msquic.dll libmsquic.so libSystem.Net.Security.Native.so \
    libSystem.IO.Compression.Native.so System.IO.Compression.Native.dll)

  mkdir -p "$dir/licenses"
  mv "$dir/assets/fonts/OFL.txt" "$dir/licenses/Lato-OFL.txt"
  cp "$repo/tools/release/licenses/raylib.txt" "$dir/licenses/raylib.txt"
  cp "$nuget/jitter2/$jitter/LICENSE" "$dir/licenses/Jitter2.txt"
  # The runtime's licence and notices, from the very runtime pack the build copied.
  local version runtime
  version=$(grep -A1 '"Microsoft.NETCore.App"' "$dir/sleetfold.runtimeconfig.json" | sed -nE 's/.*"version": "([^"]+)".*/\1/p')
  runtime="$nuget/microsoft.netcore.app.runtime.$rid/$version"
  [ -f "$runtime/LICENSE.TXT" ] || { echo "release: no runtime pack at $runtime" >&2; exit 1; }
  cp "$runtime/LICENSE.TXT" "$dir/licenses/dotnet-LICENSE.txt"
  cp "$runtime/THIRD-PARTY-NOTICES.TXT" "$dir/licenses/dotnet-THIRD-PARTY-NOTICES.txt"
}

build linux-x64
cp "$repo/tools/release/README-linux.txt" "$stage/linux-x64/Sleetfold/README.txt"
tar -C "$stage/linux-x64" --owner=0 --group=0 -czf "$out/sleetfold-linux-x64.tar.gz" Sleetfold

build win-x64
# Text files with Windows line ends, for every editor there.
sed 's/$/\r/' "$repo/tools/release/README-windows.txt" >"$stage/win-x64/Sleetfold/README.txt"
rm -f "$out/sleetfold-win-x64.zip"
(cd "$stage/win-x64" && zip -qr -X "$out/sleetfold-win-x64.zip" Sleetfold)

for a in sleetfold-linux-x64.tar.gz sleetfold-win-x64.zip; do
  echo "release: $out/$a ($(du -k "$out/$a" | cut -f1) KiB)"
done
