#!/usr/bin/env bash
# Makes an archive of the game that needs no .NET, and prints its path. Usage: package.sh [linux-x64|win-x64|osx-arm64]
set -eo pipefail
cd "$(dirname "$0")/.."
source scripts/prerequisites.sh

platform=${1:-linux-x64}
case $platform in
    linux-x64 | osx-arm64) extension=tar.gz ;;
    win-x64) extension=zip && install_missing zip >&2 ;;
    *) echo "Usage: $0 [linux-x64|win-x64|osx-arm64]" >&2 && exit 2 ;;
esac

name=brickvolley-$(dotnet msbuild src/desktop -getProperty:Version)-$platform
packages=$PWD/artifacts/packages
archive=$packages/$name.$extension
rm -rf "${packages:?}/$name" "$archive"

dotnet publish src/desktop --configuration Release --runtime "$platform" --self-contained --verbosity quiet \
    -p:PublishSingleFile=true -p:PublishReadyToRun=true --output "$packages/$name" >&2
rm -f "$packages/$name"/*.pdb

cd "$packages"
if [ "$extension" = zip ]; then
    zip -qr "$archive" "$name"
else
    tar -czf "$archive" "$name"
fi
rm -rf "$name"
echo "$archive"
