#!/usr/bin/env bash
# Takes the README's screenshots of the product under Xvfb: the lobby, the dice duel against the test server and
# the stage show.
# Usage: tools/screenshots.sh [output folder]   (default: docs/images). Needs xvfb-run; builds first.
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:-docs/images}"
mkdir -p "$out"
dotnet build src/Zenlo.Player -c Release -v quiet -nologo >/dev/null
dotnet build tools/Zenlo.TestServer -c Release -v quiet -nologo >/dev/null
player=src/Zenlo.Player/bin/Release/net10.0/Zenlo.Player.dll
data="$(mktemp -d)"
port=$(( 20000 + RANDOM % 20000 ))
dotnet tools/Zenlo.TestServer/bin/Release/net10.0/Zenlo.TestServer.dll --port "$port" >/dev/null 2>&1 &
server=$!
trap 'kill "$server" 2>/dev/null || true; rm -rf "$data"' EXIT
sleep 2
shoot() {
    local name="$1"; shift
    xvfb-run -a -s "-screen 0 1280x1400x24" dotnet "$player" --data-dir "$data" --seed 7 --screenshot "$out/$name.png" "$@" >/dev/null
    echo "screenshots: $out/$name.png"
}
shoot lobby --frames 120 --fixed-delta 0.02
shoot lobby-landscape --frames 120 --fixed-delta 0.02 --size 1280x720
# The duel with four seats, a few turns in (the player's turns roll by the timer).
shoot duel --frames 1500 --fixed-delta 0.02 --test-server "http://127.0.0.1:$port" --open DemoGame:4
# The same duel played out: the result dialog.
shoot duel-result --frames 2300 --fixed-delta 0.02 --test-server "http://127.0.0.1:$port" --open DemoGame:4
# The stage show 13 s in: six avatars on their raised lifts, filmed by a singing track.
shoot stage --frames 325 --fixed-delta 0.04 --no-demo --launcher content/Resources/Scripts/StageHost.lua \
    --host-script content/Resources/Stage/StageShow.jsonl
