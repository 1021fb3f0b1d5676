#!/usr/bin/env bash
# Wall time from starting the player to the line it prints on the lobby's first frame ("launcher: lobby first
# frame"), headless and in a window (one Xvfb for all runs, so its own start is not counted), in three cases:
#   none     no --test-server: no update check at all
#   current  --test-server with the installed copy already up to date: the version check only
#   update   --test-server and a fresh data folder: the version check and the whole download (about 250 KB)
# Usage: bench/startup/lobby-startup.sh [RUNS]   (after `dotnet build`; prints the median and each run in ms)
#        ZENLO_PLAYER_BIN=out/aot/Zenlo.Player bench/startup/lobby-startup.sh   (a published player, e.g. native AOT)
set -euo pipefail
runs=${1:-5}
root=$(cd "$(dirname "$0")/../.." && pwd)
player="$root/src/Zenlo.Player/bin/Debug/net10.0/Zenlo.Player.dll"
server="$root/tools/Zenlo.TestServer/bin/Debug/net10.0/Zenlo.TestServer.dll"
work=$(mktemp -d)
port=$(python3 -c 'import socket; s=socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1])')
display=":$((100 + RANDOM % 800))"

dotnet "$server" --port "$port" > "$work/server.log" 2>&1 &
server_pid=$!
Xvfb "$display" -screen 0 1280x1400x24 > /dev/null 2>&1 &
xvfb_pid=$!
trap 'kill $server_pid $xvfb_pid 2> /dev/null; rm -rf "$work"' EXIT
sleep 2

# One run: prints the milliseconds until the lobby's first frame (the player is left to end by its frame count).
once() {
    local start line
    start=$(date +%s%N)
    while IFS= read -r line; do
        if [[ $line == *"launcher: lobby first frame"* ]]; then
            echo $(( ($(date +%s%N) - start) / 1000000 ))
            break
        fi
    done < <("$@" 2> /dev/null)
    # $! is the player's process substitution: wait for it alone, not for the server and the display.
    wait $! 2> /dev/null || true
}

median() { sort -n | awk '{ a[NR] = $1 } END { print a[int((NR + 1) / 2)] }'; }

for mode in headless window; do
    if [[ -n ${ZENLO_PLAYER_BIN:-} ]]; then launch=("$ZENLO_PLAYER_BIN"); else launch=(dotnet "$player"); fi
    if [[ $mode == headless ]]; then run=("${launch[@]}" --headless --fixed-delta 0.02 --frames 400)
    else run=(env DISPLAY="$display" "${launch[@]}" --frames 240); fi
    for case in none current update; do
        times=()
        for i in $(seq "$runs"); do
            data="$work/$mode-$case-$i"
            args=(--data-dir "$data")
            [[ $case != none ]] && args+=(--test-server "http://127.0.0.1:$port")
            # "current" installs the update once first (not timed), so the timed run only checks.
            [[ $case == current ]] && once "${run[@]}" "${args[@]}" > /dev/null
            times+=("$(once "${run[@]}" "${args[@]}")")
        done
        printf '%-8s %-8s median %5s ms   runs: %s\n' "$mode" "$case" "$(printf '%s\n' "${times[@]}" | median)" "${times[*]}"
    done
done
