#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Needs no display.
# With --update-api it only rewrites docs/api from the bindings.
set -euo pipefail
source "$(dirname "${BASH_SOURCE[0]}")/scripts/setup.sh"
cd "$root"

set_up "${test_packages[@]}"
unpack_package nginx

if [[ ${1:-} == --update-api ]]; then
  UPDATE_API=1 exec dotnet run -c Release --project tests/shell -- -class '*.ApiReferenceTests'
fi

dotnet format whitespace --folder --exclude artifacts --verify-no-changes ||
  fail "Mend the formatting with: dotnet format whitespace --folder --exclude artifacts"
dotnet build -c Release -v quiet -clp:NoSummary
dotnet test -c Release --no-build "$@"
