# What the scripts that play the real program share. They are called with PROGRAM DATA_FOLDER.
program=$1
export XDG_DATA_HOME=$2 REVEILLE_TRACE=1 LANG=en_US.UTF-8
log=$XDG_DATA_HOME/game.log
cd "$XDG_DATA_HOME"

fail() {
    echo "$(basename "$0"): $1"
    grep -v Stamped "$log" | tail -n 30
    exit 1
}

await() {
    local deadline=$((SECONDS + 90))
    while ((SECONDS < deadline)); do
        "${@:2}" && return
        sleep 0.1
    done
    fail "$1"
}

traced() { grep -q "$1" "$log"; }
expect() { await "the log never said '$1'" traced "$1"; sleep 1; }
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }
has_ended() { ! kill -0 "$game" 2>/dev/null; }
manages_windows() { wmctrl -m >/dev/null 2>&1; }

# Starts the game and waits for a line of its log.
launch() {
    openbox >/dev/null 2>&1 &
    manager=$!
    trap 'kill $manager ${game:-} 2>/dev/null || true' EXIT
    await "no window manager" manages_windows
    SDL_AUDIO_DRIVER=dummy "$program" 2>"$log" &
    game=$!
    expect "$1"
    window=$(xdotool search --onlyvisible --name '^Reveille$')
}

close() {
    wmctrl -i -c "$window"
    await "closing the window did not end it" has_ended
    wait "$game" || fail "it ended with code $?"
    ! traced "^Exception" || fail "$(grep -A 12 -m 3 "^Exception" "$log")"
}
