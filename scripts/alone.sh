#!/usr/bin/env bash
# Runs every test class (or with --methods every test method) alone in its own process, several at once, and names
# those that fail. Usage: scripts/alone.sh [--methods] [jobs] [runner options such as -culture fr-FR]. Build first.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/setup.sh"
cd "$root"
set_up "${test_packages[@]}"
unpack_package nginx

kind=classes filter=-class
[[ ${1:-} == --methods ]] && { kind=methods filter=-method; shift; }
jobs=${1:-4}
shift || true
logs=$root/artifacts/alone
rm -rf "$logs" && mkdir -p "$logs"

for project in tests/*/*.Tests.csproj; do
  name=$(basename "$project" .csproj)
  runner=$root/artifacts/bin/$name/release/$name
  [[ -x $runner ]] || fail "$runner is missing: build first."
  "$runner" -list "$kind" -noColor | grep -E '^[A-Za-z_][A-Za-z0-9_.+]*$' | sed "s|^|$runner |"
done >"$logs/all"

export logs filter options="$*"
# shellcheck disable=SC2016,SC2086
xargs -P "$jobs" -L 1 bash -c '"$0" "$filter" "$1" -noColor $options >"$logs/$1.log" 2>&1 || echo "$1"' \
  <"$logs/all" | sort >"$logs/failed" || true

echo "$(wc -l <"$logs/all") $kind, $(wc -l <"$logs/failed") failed; logs in artifacts/alone" >&2
[[ ! -s $logs/failed ]] || { cat "$logs/failed" >&2; exit 1; }
