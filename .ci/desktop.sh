# Sourced by the steps that play the real window: a virtual screen, the game on it, and ways to ask what it did.
set -euo pipefail

program=src/Varnholt/bin/Release/net10.0/Varnholt
scratch=$(mktemp -d)
data=$scratch/data
export SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/audio.raw
unset WAYLAND_DISPLAY
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$scratch"' EXIT

fail() {
    echo "FAILED: $*" >&2
    tail -n 30 "$data/varnholt.log" "$scratch/stderr" >&2 || true
    exit 1
}

# await COMMAND...: tries it until it succeeds.
await() {
    local deadline=$((SECONDS + 60))
    until "$@" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || fail "this never held: $*"
        sleep 0.1
    done
}

start_screen() {
    Xvfb -displayfd 3 -screen 0 1280x1200x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
    await test -s "$scratch/display"
    export DISPLAY=":$(<"$scratch/display")"
}

start_window_manager() {
    openbox >/dev/null 2>&1 &
    await wmctrl -m
}

# start_game SCENE [OPTION...]: returns once that scene has loaded.
start_game() {
    rm -f "$data/varnholt.log"
    "$program" --data "$data" --size 540x960 "${@:2}" 2>"$scratch/stderr" &
    game=$!
    await grep -q "Scene loaded: $1\$" "$data/varnholt.log"
    window=$(xdotool search --sync --onlyvisible --name '^Varnholt$')
}

# The game has been told to end: it must do so with 0, having logged no error.
expect_clean_exit() {
    await eval '! kill -0 $game'
    wait "$game" || fail "the game ended with $?"
    ! grep -q '^\[error\]' "$data/varnholt.log" || fail "the game logged an error"
}

stop_game() {
    kill -TERM "$game"
    expect_clean_exit
}

# click X Y, from the window's top left: down and up in the same instant, as a trackpad taps.
click() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 mouseup 1; }

preference_is() { grep -Eq "\"$1\": $2,?\$" "$data/preferences.json"; }

# pixel_is X Y RRGGBB
pixel_is() { import -silent -window "$window" -crop "1x1+$1+$2" -depth 8 txt:- | grep -q "#$3"; }
