# The system packages that the commands need beyond the .NET SDK. Source it from bash.
# A need is written FILE=PACKAGE: a library or a program to look for, and the Debian package that has it.

# ICU's package carries its version in its name, so apt is given a pattern.
RUNTIME_NEEDS=('libicuuc.so=^libicu[0-9]+$')
WINDOW_NEEDS=(
    libX11.so.6=libx11-6 libXcursor.so.1=libxcursor1 libXi.so.6=libxi6 libXinerama.so.1=libxinerama1
    libXrandr.so.2=libxrandr2 libGL.so.1=libgl1
)
WINDOW_TEST_NEEDS=(Xvfb=xvfb xdotool=xdotool libGLX_mesa.so.0=libglx-mesa0)

# install_missing NEED...
# Installs what the machine lacks. Without the right to, it prints the one line to run and fails.
install_missing() {
    # Only Debian and its relatives know these names; elsewhere the program itself says what it misses.
    command -v apt-get >/dev/null || return 0

    local libraries need packages=()
    libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)
    for need; do
        [[ $libraries == *$'\t'"${need%%=*}"* ]] || command -v "${need%%=*}" >/dev/null || packages+=("${need#*=}")
    done
    ((${#packages[@]})) || return 0

    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    ((EUID == 0)) || as_root=(sudo -n "${as_root[@]}")
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${packages[*]}" >&2
        # One unreachable source fails the update, though the others may have all that is needed.
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" apt-get install -qq --no-install-recommends "${packages[@]}" </dev/null >/dev/null && return
    fi
    echo "Some packages are missing. Run: sudo apt-get update && sudo apt-get install ${packages[*]@Q}" >&2
    return 1
}
