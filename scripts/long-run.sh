#!/usr/bin/env bash
# Leaves the first beach to run for two simulated hours (or as many seconds as given) on three seeds: with room for 20 and
# for 270 and no business, and with room for 270 and all 22 businesses and their managers at the slowest and at a very fast
# service. It checks that nobody gets stuck, that no queue freezes and that the head count and the money stay right. Each
# case runs in a process of its own, as many at once as there are cores; each prints what its beach came to.
#
#     scripts/long-run.sh [SECONDS]
set -euo pipefail
source "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")/lib.sh"
export CORVANA_LONG_RUN_SECONDS=${1:-7200}
cd "$ROOT"
dotnet build tests -c Release -v quiet
logs=$(mktemp -d)
cases=()
for beach in 20,Empty 270,Empty 270,Slowest 270,Fastest; do
    for seed in 1 2 3; do cases+=("$seed,$beach"); done
done

printf '%s\n' "${cases[@]}" | xargs -P "$(nproc)" -I{} sh -c \
    'CORVANA_LONG_RUN_CASE={} dotnet test tests -c Release --no-build -v quiet --filter "FullyQualifiedName~BeachLongRunTests" \
        --logger "console;verbosity=detailed" > "$1/{}.log" 2>&1; echo $? > "$1/{}.rc"' _ "$logs" || true

failed=0
for case in "${cases[@]}"; do
    log="$logs/$case.log"
    grep -h " beach of " "$log" || true
    if [[ $(cat "$logs/$case.rc") == 0 ]]; then echo "  $case passed, $(grep -o 'Total time: .*' "$log")"
    else
        echo "  $case FAILED:"
        grep -A5 "Error Message" "$log" | sed 's/^/    /' || tail -20 "$log"
        failed=1
    fi
done
rm -r "$logs"
exit $failed
