#!/usr/bin/env bash
# Plays and measures Lorvane; README.md lists the commands.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/setup.sh"

case ${1:-} in
  '')
    set_up
    launch src/player/Lorvane.Player.csproj lorvane --package "$root"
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
    echo "Unknown command '$1'. Use play or bench, or nothing at all." >&2
    exit 2
    ;;
esac
