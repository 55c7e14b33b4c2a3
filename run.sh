#!/usr/bin/env bash
# Plays, packs, serves and measures; README.md lists the commands.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/setup.sh"

case ${1:-} in
  '' | --*)
    set_up
    build src/player/Lorvane.Player.csproj
    launch src/tools/Lorvane.Tools.csproj lorvane-tools demo "$root/sample" --out "$root/artifacts/demo" \
      --player "$root/artifacts/bin/Lorvane.Player/release/lorvane" "$@"
    ;;
  pack | serve)
    set_up
    launch src/tools/Lorvane.Tools.csproj lorvane-tools "$@"
    ;;
  play)
    set_up
    launch src/player/Lorvane.Player.csproj lorvane "${@:2}"
    ;;
  bench)
    set_up "${bench_packages[@]}"
    launch bench/Lorvane.Bench.csproj lorvane-bench "${@:2}"
    ;;
  *)
    echo "Unknown command '$1'. Use pack, serve, play or bench, or nothing at all." >&2
    exit 2
    ;;
esac
