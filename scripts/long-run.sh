#!/usr/bin/env bash
# Leaves the first beach to run for two simulated hours (or as many seconds as given) on three seeds, with room for 20 and
# for 270, and checks that nobody gets stuck and that the head count and the money stay right.
set -euo pipefail
source "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")/lib.sh"
export CORVANA_LONG_RUN_SECONDS=${1:-7200}
cd "$ROOT"
dotnet test tests -c Release -v quiet --filter "FullyQualifiedName~BeachLongRunTests" --logger "console;verbosity=normal"
