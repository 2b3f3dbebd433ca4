# What the commands at the root of the repository share. Source it from bash.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# build_if_stale PROJECT, a folder such as src/Corvana.Desktop
# Makes a Release build unless no source has changed since the last one. It is silent unless it fails, leaves standard
# input and output alone, and takes turns with other copies of itself.
build_if_stale() {
    local project=${1#"$ROOT"/}
    project=${project%/*.csproj}
    local stamp=$ROOT/artifacts/stamps/${project##*/}
    is_fresh "$project" "$stamp" && return
    mkdir -p "${stamp%/*}"
    (
        if command -v flock >/dev/null; then flock 9; fi
        is_fresh "$project" "$stamp" && exit
        # Dated before the build, so that a file edited meanwhile counts as changed.
        touch "$stamp.begun"
        # The compiler's servers outlive the build, and must not inherit the lock.
        if ! dotnet build "$ROOT/$project" -c Release -v quiet </dev/null >"$stamp.log" 2>&1 9>&-; then
            cat "$stamp.log" >&2
            exit 1
        fi
        mv "$stamp.begun" "$stamp"
    ) 9>"${stamp%/*}/.lock"
}

# is_fresh PROJECT STAMP. Folders are compared too: their dates tell of files that were removed or renamed.
is_fresh() {
    [[ -f $2 && -d $ROOT/artifacts/bin ]] &&
        [[ -z $(find "$ROOT/src" "$ROOT/tools" "$ROOT/$1" "$ROOT"/Directory.*.props -newer "$2" -print -quit) ]]
}

# with_virtual_display COMMAND...
# Runs a command on an X server of its own, which picks a free display number itself and ends with the command.
with_virtual_display() (
    if ! command -v Xvfb >/dev/null; then
        echo "There is no display, and no Xvfb to stand in for one: sudo apt-get update && sudo apt-get install xvfb libgl1 libglx-mesa0" >&2
        exit 1
    fi
    exec 8< <(exec Xvfb -displayfd 3 -screen 0 3840x2400x24 -nolisten tcp -noreset 3>&1 </dev/null >/dev/null 2>&1)
    server=$!
    trap 'kill "$server" 2>/dev/null' EXIT
    if ! read -r -t 30 -u 8 number; then
        echo "Xvfb did not start." >&2
        exit 1
    fi
    DISPLAY=:$number "$@"
)
